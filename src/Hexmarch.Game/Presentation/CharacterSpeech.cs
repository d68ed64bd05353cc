using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>The speech balloon and the heroes' lines. A balloon shows one line at a time; a line offered meanwhile is dropped.</summary>
public sealed class CharacterSpeech(CharacterObject character)
{
    readonly CharacterObject character = character;

    static readonly Rgba BalloonColour = new(0.05f, 0.05f, 0.05f, 0f);
    const float BalloonAlpha = 0.75f;

    /// <summary>Each hero class's turn-start line, by class id; the three classes without behaviour still have their words.</summary>
    static readonly string[] TurnTalkKeys =
    [
        "warriorTalkTurn", "archerTalkTurn", "fireWizardTalkTurn", "iceWizardTalkTurn", "warEngTalkTurn",
        "rogueTalkTurn", "halfVampTalkTurn", "paladinTalkTurn", "conjurerTalkTurn", "healerTalkTurn",
        "druidTalkTurn", "darkMageTalkTurn", "inquisitorTalkTurn", "bardTalkTurn", "herbalistTalkTurn",
    ];

    [Records.TextKeyFamily]
    static IEnumerable<string> TurnTalkKeyFamily => TurnTalkKeys;

    // At a closed grave, the plain-minded see loot and the devout see a resting place.
    static readonly int[] GraveRobbers = [0, 1, 2, 5, 8, 11, 13];
    static readonly int[] GraveKeepers = [3, 4, 6, 7, 9, 10, 12, 14];

    /// <summary>Shows the line in the balloon beside the head, unless a line is already showing.</summary>
    public void SetSpeech(string speechString)
    {
        var balloon = character.Parts.speechBaloon;
        if (balloon.Shown) return;
        var turned = character.Parts.charPoint.Turned;
        balloon.Position = new Vector2(turned ? -180f : 180f, 110f);
        balloon.FlipX = turned;
        var text = character.Parts.SpeechText;
        text.Position = new Vector2(turned ? -17.6f : 17.6f, 4.7f);
        text.Text = speechString;
        balloon.Show();
        character.Root.Run(SetSpeechAnimation(), nameof(SetSpeechAnimation));
    }

    /// <summary>The balloon fades in, holds the line for five seconds, and fades out.</summary>
    public Sequence SetSpeechAnimation()
    {
        var balloon = character.Parts.speechBaloon;
        var text = character.Parts.SpeechText;
        var tweens = character.Scene.Tweens;
        balloon.Tint = BalloonColour;
        text.Style = text.Style with { Color = new Rgba(1f, 1f, 1f, 0f) };
        balloon.Show();
        tweens.Fade(balloon, BalloonAlpha, 0.3f, AlphaScope.OwnPicture);
        character.Root.Run(character.Texts.SetRichTextAlpha(text, 1f, 0.3f));
        yield return Wait.Seconds(0.3f);

        text.Style = text.Style with { Color = Rgba.White };
        yield return Wait.Seconds(5f);

        tweens.Fade(balloon, 0f, 0.3f, AlphaScope.OwnPicture);
        character.Root.Run(character.Texts.SetRichTextAlpha(text, 0f, 0.3f));
        yield return Wait.Seconds(0.3f);
        balloon.Hide();
    }

    public void SetCharacterPlayerSpeechOnHisTurn()
    {
        var hero = character.Stats.currentClass;
        if (hero >= 0 && hero < TurnTalkKeys.Length) Say(TurnTalkKeys[hero]);
    }

    public void SetCharacterPlayerSpeechOnGrave(bool itsAlreadyOpen)
    {
        var hero = character.Stats.currentClass;
        if (itsAlreadyOpen) Say("heroFindGraveOpen");
        else if (Array.IndexOf(GraveRobbers, hero) >= 0) Say("heroFindGraveNotImportant");
        else if (Array.IndexOf(GraveKeepers, hero) >= 0) Say("heroFindGraveImportant");
    }

    public void SetCharacterPlayerSpeechNearBreakableRock() => Say("heroFindBreakableRock");

    void Say(string key) => SetSpeech(character.manager.Texts.GetLocalizedVariant(key, character.Random));
}
