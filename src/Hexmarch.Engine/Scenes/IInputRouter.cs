using Hexmarch.Engine.Input;

namespace Hexmarch.Engine.Scenes;

/// <summary>
/// Takes the frame's input events to the scene's interface and map (pointer routing, focus, keys).
/// The host calls <see cref="Handle"/> with the events of the frame, then <see cref="Update"/>, before the scene's update.
/// </summary>
public interface IInputRouter
{
    /// <summary>Routes the events that arrived since the last frame, oldest first. Positions are window pixels.</summary>
    void Handle(Scene scene, ReadOnlySpan<InputEvent> events);

    /// <summary>Once a frame after the events: held buttons, hover under a still pointer, drag thresholds.</summary>
    void Update(Scene scene);
}
