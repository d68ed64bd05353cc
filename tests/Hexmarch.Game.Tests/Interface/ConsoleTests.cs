/*
 * Checks the message log at three levels. ConsoleLogTests covers ConsoleLog alone, its line limit
 * and its scrolling, with RecordingView in place of a screen. ConsoleMessageTests builds a
 * GameConsole on a small text table and compares the lines it writes to the gameplay and town
 * logs. ConsoleViewTests binds a log to the real ConsoleView and checks that the newest line is in
 * sight. Follow-up work of the log runs on a SequenceRunner, so it happens only when a test
 * advances the clock and updates the runner.
 */
using System.Text.Json;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Interface;

/// <summary>A view that remembers what the log asked of it.</summary>
sealed class RecordingView : IConsoleView
{
    public string Text = "";
    /// <summary>
    /// Calls are counted, not just noted, so that a scroll made at once can be told from one made a
    /// frame later.
    /// </summary>
    public int Scrolls;

    /// <summary>
    /// The log hands over its whole text each time, so the old text is replaced and not added to.
    /// </summary>
    public void ShowText(string text) => Text = text;

    public void ScrollToBottom() => Scrolls++;
}

/// <summary>
/// Each test gets a new log with its own clock and runner, and no time passes in it unless Frame is
/// called.
/// </summary>
public sealed class ConsoleLogTests
{
    readonly GameClock clock = new();
    readonly SequenceRunner sequences;
    readonly ConsoleLog log;

    public ConsoleLogTests()
    {
        sequences = new SequenceRunner(clock);
        log = new ConsoleLog(sequences);
    }

    void Frame()
    {
        // The clock moves before the runner is updated, so that a waiting sequence sees a new
        // frame.
        clock.Advance(0.125f);
        sequences.Update();
    }

    [Fact]
    public void A_line_goes_below_the_others_and_the_view_is_scrolled_down_now_and_once_more_a_frame_later()
    {
        var view = new RecordingView();
        log.Bind(view);
        // Binding may already have scrolled the view, so the count starts again from zero.
        view.Scrolls = 0;

        log.Append("first");
        // The line feed is written in front of each line, so even the first one follows an empty
        // piece.
        Assert.Equal("\nfirst", log.Text);
        Assert.Equal(log.Text, view.Text);
        Assert.Equal(1, view.Scrolls);

        log.Append("<color=#FF0000>second</color>");
        Frame();
        Assert.Equal("\nfirst\n<color=#FF0000>second</color>", view.Text);
        // Two lines make four scrolls: each scrolls once when it is added and once more in the
        // next frame. The frame after that has nothing left to do, so the count stays at 4.
        Assert.Equal(4, view.Scrolls);
        Frame();
        Assert.Equal(4, view.Scrolls);
    }

    [Fact]
    public void A_full_log_drops_its_two_oldest_pieces_so_it_swings_between_forty_nine_and_fifty_lines()
    {
        for (var i = 1; i <= 49; i++) log.Append("line " + i);
        // The empty piece before the first line feed counts too, so 49 lines make 50 pieces, the
        // most the log keeps.
        Assert.Equal(50, log.Text.Split('\n').Length);

        log.Append("line 50");
        var pieces = log.Text.Split('\n');
        Assert.Equal(49, pieces.Length);
        Assert.Equal(("line 2", "line 50"), (pieces[0], pieces[^1]));

        log.Append("line 51");
        Assert.Equal(50, log.Text.Split('\n').Length);
        log.Append("line 52");
        Assert.Equal(49, log.Text.Split('\n').Length);
        Assert.StartsWith("line 4\n", log.Text);
    }

    [Fact]
    public void A_line_with_a_line_feed_counts_as_two()
    {
        for (var i = 1; i <= 48; i++) log.Append("line " + i);
        log.Append("two\nparts");
        Assert.Equal(49, log.Text.Split('\n').Length);
        Assert.StartsWith("line 2\n", log.Text);
    }
}

/// <summary>
/// Each test case has its own instance, hence its own text folder and two empty logs, and xUnit
/// calls Dispose when the case is over.
/// </summary>
public sealed class ConsoleMessageTests : IDisposable
{
    // Every text of the fixture is its key in brackets, so a line shows where each piece came from.
    static readonly string[] Keys =
    [
        "archerName", "warriorName", "banditName", "wolfName", "potionName", "booksName",
        "abilityOnCooldown", "norewardavai", "cantActionOnBattle", "repIncreaseWestwall", "isOnBatFrom", "mustBeMounted",
        "isStaggered", "hasDied", "charIsOnTreatment", "hasdismissed", "charTreatmentComplete", "isBleeding",
        "levelUp", "hit", "scoreCritHit", "dmg", "hitExplosion", "hittrap", "fellTrap", "isPoisoned", "turns",
        "isStunned", "isFrozen", "isFear", "dodgedv2", "blockedAttack", "missAttack", "absorved", "healthCounted",
        "staminaCounted", "has", "condition", "worms", "blessing1Name", "blessing12Name", "lost", "spiritCounted", "trait103",
        "removedFromInventory", "itemFoundAndAdded", "itemFoundAndAddedPlural", "youreceived", "goldCounted", "trait12",
        "hagglerHalfPay", "formationSaved",
    ];

    /// <summary>
    /// The Guid keeps test runs that overlap from writing to, or deleting, each other's folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hexmarch-console-" + Guid.NewGuid().ToString("N"));
    readonly GameClock clock = new();
    readonly AudioMixer mixer;
    readonly GameSounds sounds;
    readonly GameConsole console;
    readonly IRandom random = new SystemRandom(2);

    readonly CharStats archer = new() { currentClass = 1, characterObjectName = "archerName", characterName = "Wren" };
    readonly CharStats warrior = new() { currentClass = 0, characterObjectName = "warriorName", characterName = "Bram" };
    /// <summary>
    /// The bandit has a characterName although no expected line contains it. Characters who are not
    /// heroes are shown by characterObjectName alone, and a line that printed Nobody would fail.
    /// </summary>
    readonly CharStats bandit = new() { currentClass = 100, characterObjectName = "banditName", characterName = "Nobody" };
    readonly CharStats wolf = new() { currentClass = 140, characterObjectName = "wolfName" };

    public ConsoleMessageTests()
    {
        Directory.CreateDirectory(folder);
        // The property names key, value and items become the names in the JSON, so they have to
        // stay as LoadLocalizedText expects them.
        var items = Keys.Select(key => new { key, value = "[" + key + "]" });
        File.WriteAllText(Path.Combine(folder, "localizedText_en.json"), JsonSerializer.Serialize(new { items }));
        var texts = new LocalizationManager(folder, NullLog.Instance);
        // The table has to be loaded before the first message, because the console takes its words
        // from it.
        texts.LoadLocalizedText("localizedText_en");

        mixer = new AudioMixer(new SilentAudioOutput(), clock, random);
        var catalog = new AudioCatalog();
        // The catalog holds two clips only, the ones whose sources are listened to when an action
        // is refused or a disease is caught.
        catalog.Add(new AudioClip("sfx/action_not_available", 1f, false));
        catalog.Add(new AudioClip("sfx/catch_disease", 1f, false));
        sounds = new GameSounds(mixer, catalog);
        console = new GameConsole(texts, sounds, new SequenceRunner(clock));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A hero's prefix is the class name in brackets, coloured by class together with the space
    /// after it, and then the player's own name without colour.
    /// </summary>
    const string Wren = "<color=#AD8032>([archerName]) </color>Wren";
    const string Bram = "<color=#C9241F>([warriorName]) </color>Bram";

    /// <summary>
    /// Splitting an empty log gives one empty piece, so this returns an empty string and does not
    /// fail when nothing was written.
    /// </summary>
    string LastGameplayLine => console.Gameplay.Text.Split('\n')[^1];
    string LastTownLine => console.Town.Text.Split('\n')[^1];

    /// <summary>
    /// The first column is a label that Write turns into a call and the second is the whole line
    /// expected from it, so a new row needs an arm in Write as well. Heroes appear as the Wren or
    /// Bram prefix, everyone else as a bare bracketed name.
    /// </summary>
    public static TheoryData<string, string> GameplayLines => new()
    {
        { "cooldown", "[abilityOnCooldown]" },
        { "cantAction", "<color=#FF0000>[cantActionOnBattle]</color>" },
        { "reputation", "<color=#FFBF00>[repIncreaseWestwall]</color>" },
        { "staggered", Wren + " [isStaggered]" },
        { "died", Bram + " [hasDied]" },
        { "npcDied", "[banditName] [hasDied]" },
        { "disbandedOnQuest", Wren + " <color=#FF0000>[hasdismissed]</color>" },
        { "bleedingOnHero", Wren + " <color=#FF0000>[isBleeding]</color>" },
        { "bleedingOnNpc", "[wolfName] <color=#FF0000>[isBleeding]</color>" },
        { "levelUp", Wren + " <color=#FFBF00>[levelUp]</color>" },
        { "playerHit", Wren + " [hit] [banditName] (12 [dmg])" },
        { "npcCritOnPlayer", "[banditName] [scoreCritHit] " + Wren + " (-3 [dmg])" },
        { "npcHitOnNpc", "[wolfName] [hit] [banditName] (4 [dmg])" },
        { "splashOnHero", Bram + " [hitExplosion] (6 [dmg])" },
        { "trapOnNpc", "[banditName] [hittrap] (5 [dmg])" },
        { "fellTrap", Wren + " [fellTrap] (5 [dmg])" },
        { "poisoned", Wren + " <color=#51BC54>[isPoisoned]</color> (3 [turns])" },
        { "npcPoisoned", "[wolfName] <color=#51BC54>[isPoisoned]</color> (2 [turns])" },
        { "heroStunned", Wren + " [isStunned] (1 [turns])" },
        { "frozen", "[banditName] <color=#67EBFF>[isFrozen]</color> (2 [turns])" },
        { "fear", "[wolfName] [isFear] (3 [turns])" },
        { "npcStaggeredBySelf", "[wolfName] [isStaggered], -2AP" },
        { "heroDodges", Wren + " [dodgedv2] [banditName]" },
        { "npcBlocksHero", "[banditName] [blockedAttack] " + Bram },
        { "npcMissesNpc", "[wolfName] [missAttack] [banditName]" },
        { "absorbedHealth", Wren + " [absorved] 4 [healthCounted]" },
        { "absorbedStamina", Wren + " [absorved] 7 <color=#B48F45>[staminaCounted]</color>" },
        { "condition", Wren + " [has] <color=#FF0000>[worms]</color> [condition]" },
        { "unknownCondition", Wren + " [has] <color=#FF0000></color> [condition]" },
        { "firstBlessing", Wren + " [has] <color=#FFBF00>[blessing1Name]</color>" },
        { "envy", Wren + " [lost] -10 [spiritCounted] ([trait103])" },
        { "itemRemoved", "<color=#FFDA00>[potionName]</color> [removedFromInventory]" },
        { "itemFound", "<color=#FFDA00>[potionName]</color> [itemFoundAndAdded]" },
        { "booksFound", "<color=#FFDA00>[booksName]</color> [itemFoundAndAddedPlural]" },
    };

    /// <summary>
    /// Finds the call that belongs to a label and makes it once. Messages without arguments are
    /// taken as method groups, the others are wrapped with their characters and amounts.
    /// </summary>
    void Write(string line)
    {
        var potion = new Item(ItemId.SmallHealthPotion, random) { name = "potionName" };
        // Books are tried apart from the potion because their name is a plural, and the console
        // chooses itemFoundAndAddedPlural for them.
        var books = new Item(ItemId.Books, random) { name = "booksName" };
        // Some arguments are not printed as they are given. Blessing 0 appears as blessing1Name,
        // and the amounts 2 and 10 appear as -2AP and -10, while a damage of -3 keeps the sign it
        // came with. Condition 11 has no name, so the line is still written with nothing between
        // its colour tags. A label without an arm throws, which makes a misspelt row fail.
        Action write = line switch
        {
            "cooldown" => console.SetMessageAbilityIsOnCooldown,
            "cantAction" => console.SetMessageCantActionWhileOnBattle,
            "reputation" => console.SetMessageReputationGainedWithWestwallOfficials,
            "staggered" => () => console.SetMessagePlayerStaggered(archer),
            "died" => () => console.SetMessagePlayerDied(warrior),
            "npcDied" => () => console.SetMessageNPCDied(bandit),
            "disbandedOnQuest" => () => console.SetMessageCharacterHasBeenDisbandedOnQuest(archer),
            "bleedingOnHero" => () => console.SetMessagePlayerSetBleedingOn(bandit, archer),
            "bleedingOnNpc" => () => console.SetMessageNPCSetBleedingOn(archer, wolf),
            "levelUp" => () => console.SetMessageCharacterhasLevelUp(archer),
            "playerHit" => () => console.SetMessagePlayerHitOn(archer, bandit, 12),
            "npcCritOnPlayer" => () => console.SetMessageNPCCritHitOnPlayer(bandit, archer, -3),
            "npcHitOnNpc" => () => console.SetMessageNPCHitOnNPC(wolf, bandit, 4),
            "splashOnHero" => () => console.SetMessagePlayerHitBySplashExplosion(archer, warrior, 6),
            "trapOnNpc" => () => console.SetMessageNPCHitByTrap(archer, bandit, 5),
            "fellTrap" => () => console.SetMessagePlayerTriggeredTrap(archer, 5),
            "poisoned" => () => console.SetMessagePlayerGetPoisoned(archer, 3),
            "npcPoisoned" => () => console.SetMessageNPCSetPoisoned(wolf, 2),
            "heroStunned" => () => console.SetMessagePlayerStunned(archer, bandit, 1),
            "frozen" => () => console.SetMessageNPCFrozen(archer, bandit, 2),
            "fear" => () => console.SetMessageNPCWithFear(archer, wolf, 3),
            "npcStaggeredBySelf" => () => console.SetMessageNPCStaggered(wolf, wolf, 2),
            "heroDodges" => () => console.SetMessagePlayerDodgeAttack(archer, bandit),
            "npcBlocksHero" => () => console.SetMessageNPCBlockPlayerAttack(bandit, warrior),
            "npcMissesNpc" => () => console.SetMessageNPCMissNPCAttack(wolf, bandit),
            "absorbedHealth" => () => console.SetMessagePlayerAbsorvedHealth(archer, bandit, 4),
            "absorbedStamina" => () => console.SetMessagePlayerAbsorvedStamina(archer, bandit, 7),
            "condition" => () => console.SetMessageCharHasCondition(archer, (int)Condition.Worms),
            "unknownCondition" => () => console.SetMessageCharHasCondition(archer, 11),
            "firstBlessing" => () => console.SetMessagePlayerGotBlessing(archer, 0),
            "envy" => () => console.SetMessagePlayerLostSpiritEnvy(archer, 10),
            "itemRemoved" => () => console.SetMessageItemRemovedFromInventory(potion),
            "itemFound" => () => console.SetMessageItemFound(potion),
            "booksFound" => () => console.SetMessageItemFound(books),
            _ => throw new ArgumentOutOfRangeException(nameof(line)),
        };
        write();
    }

    [Theory]
    [MemberData(nameof(GameplayLines))]
    public void Each_standard_line_of_the_gameplay_log_reads_as_its_pieces_joined(string line, string expected)
    {
        Write(line);
        Assert.Equal(expected, LastGameplayLine);
        // The two logs are separate, so a gameplay line must leave nothing in the town's.
        Assert.Equal("", console.Town.Text);
    }

    [Fact]
    public void Town_lines_go_to_the_town_log()
    {
        console.SetMessageNoRewardToCollect();
        // Each line is checked straight after its call, since LastTownLine sees only the newest.
        Assert.Equal("[norewardavai]", LastTownLine);
        console.SetMessageCharacterIsTreatmentTemple(archer);
        Assert.Equal(Wren + " [charIsOnTreatment]", LastTownLine);
        console.SetMessageCharacterTreatmentCompleted(archer);
        Assert.Equal(Wren + " <color=#C0FFF7>[charTreatmentComplete]</color>", LastTownLine);
        console.SetMessageGoldReceiveOnTown(250);
        Assert.Equal("[youreceived]<color=#FFBF00> 250 [goldCounted]</color>", LastTownLine);
        console.SetMessageCharacterHagglerPaidHalf(warrior);
        Assert.Equal(Bram + " (<color=#FFBF00>[trait12]</color>) [hagglerHalfPay]", LastTownLine);
        // Dismissal has two methods with the same wording: this one writes to the town log, the
        // one for quests to the gameplay log.
        console.SetMessageCharacterHasBeenDisbanded(archer);
        Assert.Equal(Wren + " <color=#FF0000>[hasdismissed]</color>", LastTownLine);
        Assert.Equal("", console.Gameplay.Text);
    }

    [Fact]
    public void Refusals_and_caught_conditions_are_heard_as_well_as_read()
    {
        console.SetMessageMustBeMountedToUse(archer);
        // The clock stands still in this test, so a clip that was started cannot run out before it
        // is looked at.
        Assert.True(sounds.soundActionNotAvailable.IsPlaying);
        Assert.Equal(Wren + " [mustBeMounted]", LastGameplayLine);

        console.SetMessageCharHasCondition(archer, 99);
        Assert.True(sounds.playerCatchDiseaseSound.IsPlaying);
    }

    /// <summary>
    /// Numbers without a colour of their own, here 12, 140 and -1, give the same value as class 0,
    /// so an unexpected class still yields a usable colour and no exception.
    /// </summary>
    [Theory]
    [InlineData(0, "C9241F")]
    [InlineData(1, "AD8032")]
    [InlineData(7, "2BA5FF")]
    [InlineData(11, "36A488")]
    [InlineData(12, "C9241F")]
    [InlineData(140, "C9241F")]
    [InlineData(-1, "C9241F")]
    public void Heroes_wear_their_class_colour_and_warriors_share_the_colour_of_everyone_else(int classId, string color) =>
        Assert.Equal(color, GameConsole.GetPlayerClassColor(classId));

    [Theory]
    [InlineData("", "")]
    [InlineData("<color=#00FF00>Green</color>", "\u2039color=#00FF00>Green\u2039/color>")]
    [InlineData("Ana <3", "Ana \u20393")]
    public void A_name_is_shown_as_typed_and_never_opens_or_closes_a_colour(string name, string shown)
    {
        archer.characterName = name;
        console.SetMessagePlayerStaggered(archer);

        var tag = "<color=#AD8032>([archerName]) </color>";
        Assert.Equal(tag + shown + " [isStaggered]", LastGameplayLine);
        // Splitting gives one piece more than there are tags, so the count less one is the number
        // of colours opened: just the class tag, whatever the player typed.
        Assert.Equal(1, LastGameplayLine.Split("<color=").Length - 1);
    }
}

/// <summary>
/// Here the log is bound to a real view on a canvas, so the scroll offset comes from laid-out text
/// and not from a counter.
/// </summary>
public sealed class ConsoleViewTests
{
    [Fact]
    public void A_long_log_is_shown_from_its_newest_line()
    {
        // The lookup answers any sprite name with the same made-up frame, so the view can be built
        // without art files.
        var canvas = new Canvas(new SpriteLookup(name => new SpriteFrame(name, 0, 0, 0, 64, 64, 32, 32, 16, 16, new SliceInsets(8, 8, 8, 8))), new MonospaceMeasurer(), new Vector2(1920, 1080));
        var view = canvas.Add(new ConsoleView(new Vector2(600, 200)));
        var log = new ConsoleLog(new SequenceRunner(new GameClock()));
        log.Bind(view);

        // The runner is never updated here, so the follow-up scroll does not run; the scroll made
        // while adding a line has to reach the bottom by itself.
        for (var i = 1; i <= 30; i++) log.Append("<color=#FFBF00>line</color> " + i);

        // The word and its number are split by a closing tag in the source, so finding them side
        // by side shows that ShownText leaves the tags out.
        Assert.Contains("line 30", view.Lines.ShownText);
        // Thirty lines must overflow the view. Without this check the next one would also pass
        // with both offsets at 0.
        Assert.True(view.Scroll.MaxOffset > 0);
        Assert.Equal(view.Scroll.MaxOffset, view.Scroll.ScrollOffset);
    }
}
