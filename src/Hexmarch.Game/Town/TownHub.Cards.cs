using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

// The row of hero cards: drawing them, their pulses and balloons, and levelling up in town.
public sealed partial class TownHub
{
    /// <summary>The colour a value flashes when the inn's meal or drink restores it.</summary>
    public static readonly Rgba PulseColour = new(1f, 0.7372549f, 0f, 1f);

    static readonly Rgba BalloonColour = new(0.05f, 0.05f, 0.05f, 0f);
    static readonly Rgba BalloonTextColour = new(0.75f, 0.75f, 0.75f, 0f);

    /// <summary>Experience a hero needs at a level to rise to the next.</summary>
    public static int ExperienceToLevelUp(int level) => level * 5 + 145;

    /// <summary>Draws every card of the party; cards beyond it are hidden. A balloon that is speaking is left alone.</summary>
    public void RefreshCharacterOnTown()
    {
        foreach (var card in cards) card.Hide();
        var party = manager.gameInfo.playerCharacters;
        for (var i = 0; i < party.Count && i < cards.Count; i++)
        {
            var card = cards[i];
            card.BusyOverlay.Hide();
            card.Show();
            Fill(card, party[i]);
        }
        FitCardRow();
    }

    void Fill(HeroCard card, CharStats hero)
    {
        card.characterName.Text = GameConsoleName(hero);
        card.Portrait.Look = new Look(HudArt.GetDisplayCharImage(hero));
        card.SleepingMark.Shown = hero.isSleepingOnInn;
        card.ClassIcon.Look = new Look(HudArt.ClassIcon(hero.currentClass));
        card.ExperienceBar.FillAmount = hero.currentXP / (float)ExperienceToLevelUp(hero.currentLevel);
        card.LevelText.Text = Number(hero.currentLevel);
        // The card tells how many points a hero starts a battle with, not what was left at the end of the last.
        var actionPoints = hero.GetMaxActionPoints();
        card.ActionPointsText.Text = Pair(actionPoints, actionPoints);
        card.SpiritText.Text = Pair(hero.currentSpirit, hero.GetMaxSpirit());
        card.StaminaText.Text = Pair(hero.currentStamina, hero.GetMaxStamina());
        var maxHealth = hero.GetMaxHealth();
        card.HealthBar.FillAmount = maxHealth > 0 ? hero.healthPoints / (float)maxHealth : 0f;
        card.HealthText.Text = Pair(hero.healthPoints, maxHealth);
        card.TreatmentMark.Shown = hero.daysOnTreatment > 0;
        card.BusyOverlay.Shown = hero.isSleepingOnInn || hero.daysOnTreatment > 0;
        card.UnspentBadge.Shown = hero.unspent_XP_points > 0;
        if (hero.unspent_XP_points > 0) card.UnspentText.Text = Number(hero.unspent_XP_points);
    }

    // A typed name is shown as typed.
    static string GameConsoleName(CharStats hero) => GameConsole.PlainName(hero.characterName);

    static string Pair(int value, int max) => Number(value) + "/" + Number(max);

    // A full company is wider than a small window: the row shrinks to fit instead of running off the edges.
    void FitCardRow()
    {
        var shown = cards.Count(c => c.Shown);
        var width = shown * HeroCard.CardSize.X + Math.Max(0, shown - 1) * CardSpacing;
        var room = Root.Width - 32f;
        CharactersContentInTown.Scale = new(width > room && room > 0 ? room / width : 1f);
    }

    /// <summary>The card of a hero, or the first card for a hero outside the party.</summary>
    HeroCard CardOf(CharStats hero) => cards[Math.Max(0, GetCharIndexAccordingTo(hero))];

    public void AnimatedHealthToReceive(CharStats thisChar) => Pulse(CardOf(thisChar).HealthText);
    public void AnimatedStaminaToReceive(CharStats thisChar) => Pulse(CardOf(thisChar).StaminaText);
    public void AnimatedSpiritToReceive(CharStats thisChar) => Pulse(CardOf(thisChar).SpiritText);

    // Grows a little and flashes amber, there and back once.
    void Pulse(Label value)
    {
        var tweens = manager.Scene.Tweens;
        tweens.Scale(value, 1.1f, 0.15f).PingPong(2);
        tweens.Tint(value, PulseColour, 0.2f).PingPong(2);
    }

    /// <summary>A hero with enough experience rises one level: a point to spend, some health and stamina by difficulty, a balloon, a line and a fanfare.</summary>
    public void RefreshAfterGainingExperience(CharStats thisChar)
    {
        var threshold = ExperienceToLevelUp(thisChar.currentLevel);
        if (thisChar.currentXP < threshold) return;
        thisChar.unspent_XP_points += 1;
        thisChar.IncreaseLevel(1);
        // One level a call: experience above the next threshold waits for the next call.
        thisChar.currentXP -= threshold;
        var share = manager.gameDifficulty switch { 0 => 2, 1 => 4, _ => 0 };
        if (share > 0)
        {
            thisChar.Restores.RestoreHealth(thisChar.GetMaxHealth() / share);
            thisChar.Restores.RestoreStamina(thisChar.GetMaxStamina() / share);
        }
        RefreshCharacterOnTown();
        var index = GetCharIndexAccordingTo(thisChar);
        if (index != -1) SetSpeechOnCharOnTown(1, index);
        manager.Console.SetMessageCharacterhasLevelUpOnTown(thisChar);
        var fanfares = manager.Sounds.levelUpSound;
        fanfares[manager.Scene.Services.Random.Range(0, fanfares.Length)].Play();
    }

    /// <summary>What a hero says: 0 when a bed is cancelled, 1 on a level-up, 2 on coming back from the catacombs.</summary>
    public void SetSpeechOnCharOnTown(int speechType, int charIndex)
    {
        if ((uint)charIndex >= (uint)cards.Count) return;
        var card = cards[charIndex];
        var key = speechType switch
        {
            2 => "reviveOnTown",
            1 => "levelupOnTown",
            0 => "nosleep" + Number(manager.Scene.Services.Random.Range(0, 3) + 1),
            _ => null,
        };
        if (key is not null) card.BalloonText.Text = manager.Texts.GetLocalizedValue(key);
        card.Run(SetSpeechOnCharOnTown(charIndex), "SetSpeechOnCharOnTown");
    }

    /// <summary>The balloon fades in, stays five seconds of real time and fades out.</summary>
    public IEnumerator<Wait> SetSpeechOnCharOnTown(int charIndex)
    {
        var card = cards[charIndex];
        var tweens = manager.Scene.Tweens;
        card.Balloon.Tint = BalloonColour;
        card.BalloonText.Tint = BalloonTextColour;
        card.Balloon.Show();
        // The last card stands at the screen's right edge: its balloon moves in rather than run off the screen.
        card.Balloon.Dock(Anchors.Top, HeroCard.BalloonOffset);
        card.Canvas?.KeepOnScreen(card.Balloon);
        tweens.Tint(card.Balloon, BalloonColour.WithAlpha(0.9f), 0.5f).RealTime();
        tweens.Tint(card.BalloonText, BalloonTextColour.WithAlpha(0.95f), 0.5f).RealTime();
        yield return Wait.RealSeconds(5.5f);
        tweens.Tint(card.Balloon, BalloonColour, 0.5f).RealTime();
        tweens.Tint(card.BalloonText, BalloonTextColour, 0.5f).RealTime();
        yield return Wait.RealSeconds(0.5f);
        card.Balloon.Hide();
    }
}
