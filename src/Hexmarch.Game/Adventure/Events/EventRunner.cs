using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// Fills an event panel from a page of a script and carries out the choice pressed on it. Both the road's events and
/// the town's story go through here, so the numbering, the greyed choices and the closing work the same way.
/// </summary>
public sealed class EventRunner(EventPanel panel, GameManager manager)
{
    public static readonly Rgba ChoiceColour = new(0.78f, 0.78f, 0.78f, 1f);
    public static readonly Rgba UnaffordableColour = new(0.15f, 0.15f, 0.15f, 1f);
    public const int ChoiceCount = 3;

    readonly EventPanel panel = panel;
    readonly GameManager manager = manager;

    public EventPanel Panel => panel;

    /// <summary>
    /// Shows the speaker and the page. A page the event does not have leaves the text as it was and offers no choice;
    /// a choice left without a label is hidden.
    /// </summary>
    public void Fill(EventSpeaker speaker, EventPage? page)
    {
        for (var n = 0; n < ChoiceCount; n++) panel.SetChoice(n, "", ChoiceColour, enabled: true);
        panel.SetSpeaker(speaker);
        if (page is not null)
        {
            panel.Description.Text = page.Description();
            for (var n = 0; n < Math.Min(ChoiceCount, page.Choices.Length); n++)
            {
                var choice = page.Choices[n];
                var affordable = choice.CanAfford?.Invoke() ?? true;
                var label = (n + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + ". " + manager.Texts.GetLocalizedValue(choice.Label);
                panel.SetChoice(n, label, affordable ? ChoiceColour : UnaffordableColour, affordable);
            }
        }
        panel.HideEmptyChoices();
        panel.Show();
    }

    /// <summary>
    /// Carries out choice 0, 1 or 2 of the page: on to its next page (refilled at once) or its effect and the panel
    /// closed. A choice the page does not offer only closes the panel; one the company cannot pay for does nothing.
    /// </summary>
    public void Choose(EventPage? page, int choiceNumber, Action refill)
    {
        if (page is null || choiceNumber < 0 || choiceNumber >= Math.Min(ChoiceCount, page.Choices.Length))
        {
            panel.Hide();
            return;
        }
        var choice = page.Choices[choiceNumber];
        if (choice.CanAfford?.Invoke() == false) return;
        choice.Effect?.Invoke();
        if (choice.Next is { } next)
        {
            manager.eventPart = next();
            refill();
        }
        else panel.Hide();
    }
}
