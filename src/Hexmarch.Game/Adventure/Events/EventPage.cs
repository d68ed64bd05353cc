using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// One choice of an event's page: its label, whether the company can pay for it, what it does, and the page it
/// leads to. A choice with no next page closes the panel once its effect has run.
/// </summary>
public sealed record EventChoice(string Label, Action? Effect = null, Func<int>? Next = null, Func<bool>? CanAfford = null)
{
    /// <summary>Straight on to another page.</summary>
    public static EventChoice To(string label, int part, Func<bool>? canAfford = null) => new(label, Next: () => part, CanAfford: canAfford);

    /// <summary>An outcome that closes the event.</summary>
    public static EventChoice Then(string label, Action effect, Func<bool>? canAfford = null) => new(label, effect, CanAfford: canAfford);
}

/// <summary>One page of an event: its text and up to three choices.</summary>
public sealed record EventPage(Func<string> Description, params EventChoice[] Choices);

/// <summary>Who speaks: the tint of the frame by their side, their picture (none when nobody is there) and a title.</summary>
public readonly record struct EventSpeaker(Rgba Tint, string? Picture, string? Title = null);
