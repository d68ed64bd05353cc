using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Scenes;

/// <summary>
/// One scene: a map tree seen through the camera, an interface tree drawn above it,
/// and the sequences of both. Scenes share the host's clock, random source and services.
/// </summary>
public abstract class Scene
{
    protected Scene(EngineServices services)
    {
        Services = services;
        Sequences = new SequenceRunner(services.Clock);
        Map = new SceneRoot("map");
        Interface = new SceneRoot("interface");
        Map.AttachAsRoot(this);
        Interface.AttachAsRoot(this);
    }

    public EngineServices Services { get; }

    public GameClock Clock => Services.Clock;

    public SequenceRunner Sequences { get; }

    /// <summary>Everything on the map, seen through the camera and sorted by layer and order.</summary>
    public SceneRoot Map { get; }

    /// <summary>The interface canvas: origin in the centre, y up, drawn in child order.</summary>
    public SceneRoot Interface { get; }

    /// <summary>Called once when the scene becomes the active one.</summary>
    public virtual void Start() { }

    /// <summary>Called once a frame before sequences and tweens advance.</summary>
    public virtual void Update() { }

    /// <summary>Called when the scene is replaced.</summary>
    public virtual void End() => Sequences.StopAll();

    internal void NotifyShownChanged(Node node) { }
}
