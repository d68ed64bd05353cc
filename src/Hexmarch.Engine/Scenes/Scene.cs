using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Engine.Scenes;

/// <summary>
/// One scene: a map tree seen through the camera, an interface tree drawn above it,
/// and the sequences, tweens and particles of both. Scenes share the host's clock, random source and services.
/// </summary>
public abstract class Scene
{
    protected Scene(EngineServices services)
    {
        Services = services;
        Sequences = new SequenceRunner(services.Clock);
        Tweens = new TweenRunner(services.Clock);
        Particles = new ParticleRunner(services.Clock, services.Random);
        Camera = new Camera2D(services.Viewport);
        Map = new SceneRoot("map");
        Interface = new SceneRoot("interface");
        Map.AttachAsRoot(this);
        Interface.AttachAsRoot(this);
    }

    public EngineServices Services { get; }

    public GameClock Clock => Services.Clock;

    public SequenceRunner Sequences { get; }

    public TweenRunner Tweens { get; }

    public ParticleRunner Particles { get; }

    /// <summary>The main camera that looks at <see cref="Map"/>.</summary>
    public Camera2D Camera { get; }

    /// <summary>The grayscale and rain laid over this scene's map.</summary>
    public ScreenFilter Screen { get; } = new();

    /// <summary>Everything on the map, seen through the camera and sorted by layer and order.</summary>
    public SceneRoot Map { get; }

    /// <summary>The interface canvas: origin in the centre, y up, drawn in child order.</summary>
    public SceneRoot Interface { get; }

    /// <summary>Bumped whenever a node is added, removed, shown, hidden or re-ordered, so drawing re-sorts only then.</summary>
    internal int TreeVersion { get; private set; }

    /// <summary>
    /// Prepares the scene before it starts, as a sequence: a scene loading big things yields a frame
    /// between them, or waits until something is ready. The director polls it and starts the scene once it has run out.
    /// </summary>
    public virtual Sequence Load() { yield break; }

    /// <summary>Called once when the scene becomes the active one.</summary>
    public virtual void Start() { }

    /// <summary>Called once a frame before sequences and tweens advance.</summary>
    public virtual void Update() { }

    /// <summary>Called once a frame after sequences, tweens and particles advanced: cameras that follow go here.</summary>
    public virtual void LateUpdate() { }

    /// <summary>Called when the scene is replaced: its sequences, tweens and particles stop.</summary>
    public virtual void End()
    {
        Sequences.StopAll();
        Tweens.CancelAll();
        Particles.StopAll();
    }

    internal void TreeChanged() => TreeVersion++;
}
