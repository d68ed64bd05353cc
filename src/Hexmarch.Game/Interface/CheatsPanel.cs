using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The testers' panel, brought up by P and O together: a button per change to the selected hero, the purse, the
/// bag, the company and the job board, and two switches whose lamps show whether they are on.
/// </summary>
public sealed class CheatsPanel
{
    public static readonly Vector2 PanelSize = new(1760, 940);
    public static readonly Vector2 ButtonSize = new(300, 34);
    public static readonly Vector2 LevelButtonSize = new(52, 34);
    public static readonly Look Lamp = new("ui/cheats/switch_lamp");
    static readonly TextStyle Caption = new(18, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 12);
    static readonly TextStyle GroupTitle = new(22, Theme.Brass, Bold: true, MinSize: 14);
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];
    static readonly string[] AbilityKeys = ["cheatAbility1", "cheatAbility2", "cheatAbility3", "cheatAbility4"];

    // The buttons of the hero's values, in the order of their numbers, then the trait buttons.
    static readonly (int Number, string Key)[] HeroButtons =
    [
        (0, "cheatRefillActionPoints"), (1, "cheatSpirit"), (2, "cheatFullStamina"), (3, "cheatHealth"),
        (4, "cheatAttackPower"), (5, "cheatMagicPower"), (6, "cheatArmor"), (7, "cheatMagicArmor"),
        (8, "cheatCriticalDamage"), (9, "cheatCriticalChance"), (10, "cheatHitChance"), (11, "cheatDodgeChance"),
        (12, "cheatBlockChance"), (13, "cheatBlockProjectileChance"), (14, "cheatExperience"),
        (39, "cheatClearPositiveTraits"), (40, "cheatClearNegativeTraits"), (41, "cheatAddPositiveTrait"),
        (42, "cheatAddNegativeTrait"), (43, "cheatAddCondition"), (92, "cheatRerollTraits"),
    ];

    static readonly (int Number, string Key)[] CampaignButtons =
    [
        (36, "cheatGold"), (37, "cheatWeaponParts"), (38, "cheatBooks"), (44, "cheatFlower"), (46, "cheatExperienceOrb"),
        (45, "cheatDealJobs"), (CheatActions.UnlockAllAreas, "cheatUnlockAllAreas"), (CheatActions.AlwaysLastPath, "cheatAlwaysLastPath"),
        (CheatActions.TimeTimesTen, "cheatTimeTimesTen"),
    ];

    readonly GameManager manager;
    readonly Dictionary<int, Image> lamps = [];

    public CheatsPanel(GameManager manager)
    {
        this.manager = manager;
        Actions = new CheatActions(manager, manager.Scene.Services.Random);
        Panel = new Panel(Theme.Frame, PanelSize) { Name = "CheatsPanel" };
        var columns = Panel.Add(new Row { Spacing = 28 });

        var hero = Group(columns, "cheatHeroGroup");
        foreach (var (number, key) in HeroButtons) hero.Add(Button(number, key));

        var middle = Group(columns, "cheatAbilitiesGroup");
        for (var slot = 0; slot < AbilityKeys.Length; slot++)
        {
            var row = middle.Add(new Row { Spacing = 6 });
            row.Add(manager.Bindings.BindText(AbilityKeys[slot], new Label(Theme.BodyOnWood) { Name = AbilityKeys[slot], Width = 100 }));
            for (var level = 0; level < Numerals.Length; level++)
                row.Add(NumberedButton(CheatActions.FirstAbilityLevel + 5 * slot + level, Numerals[level], LevelButtonSize));
        }
        middle.Add(Title("cheatCampaignGroup"));
        foreach (var (number, key) in CampaignButtons) middle.Add(Button(number, key));

        var recruits = Group(columns, "cheatRecruitGroup");
        for (var heroClass = 0; heroClass < Recruitment.HeroClassCount; heroClass++)
            recruits.Add(Button(CheatActions.FirstRecruit + heroClass, ClassTexts.Heroes[heroClass].NameKey, name: "cheatRecruit" + heroClass));

        var amulets = Group(columns, "cheatAmuletsGroup");
        var amuletColumns = amulets.Add(new Row { Spacing = 8 });
        var half = (CheatActions.LastAmulet - CheatActions.FirstAmulet + 2) / 2;
        for (var part = 0; part < 2; part++)
        {
            var column = amuletColumns.Add(new Column { Spacing = 6 });
            for (var n = CheatActions.FirstAmulet + part * half; n < CheatActions.FirstAmulet + (part + 1) * half && n <= CheatActions.LastAmulet; n++)
                column.Add(Button(n, $"amulet{CheatActions.AmuletOf(n) - ItemId.FirstAmulet + 1}Name", new Vector2(240, 34), "cheatAmulet" + CheatActions.AmuletOf(n)));
        }
        columns.Dock(Anchors.Centre);
        Panel.Hide();
    }

    public Panel Panel { get; }

    /// <summary>What each button does.</summary>
    public CheatActions Actions { get; }

    /// <summary>P and O together: hidden when shown, otherwise shown in the middle of the screen.</summary>
    public void Toggle()
    {
        if (Panel.Shown)
        {
            Panel.Hide();
            return;
        }
        Panel.Offset = Vector2.Zero;
        Panel.Show();
    }

    /// <summary>A click on the button of that number.</summary>
    public void PressCheat(int cheatNumber)
    {
        Actions.Apply(cheatNumber);
        if (Actions.SwitchState(cheatNumber) is { } on && lamps.TryGetValue(cheatNumber, out var lamp))
            lamp.Tint = on ? CheatActions.SwitchOn : CheatActions.SwitchOff;
    }

    /// <summary>The lamp of a switch's button.</summary>
    public Image? LampOf(int cheatNumber) => lamps.GetValueOrDefault(cheatNumber);

    Column Group(Row columns, string titleKey)
    {
        var column = columns.Add(new Column { Spacing = 6 });
        column.Add(Title(titleKey));
        return column;
    }

    Label Title(string key) => manager.Bindings.BindText(key, new Label(GroupTitle) { Name = key });

    Button Button(int number, string key, Vector2? size = null, string? name = null)
    {
        var button = NumberedButton(number, "", size ?? ButtonSize, name ?? key);
        manager.Bindings.BindText(key, button);
        return button;
    }

    Button NumberedButton(int number, string caption, Vector2 size, string? name = null)
    {
        var button = new Button(caption, Theme.WoodButton, Caption, size) { Name = name ?? "cheat" + number };
        // A switch's lamp sits first on its button and starts off, as the switches do with each visit of the scene.
        if (Actions.SwitchState(number) is not null)
        {
            var lamp = button.Add(new Image(Lamp, new Vector2(22, 22), ImageMode.Simple) { Name = "lamp", Tint = CheatActions.SwitchOff });
            button.SetChildIndex(lamp, 0);
            lamp.Dock(Anchors.Left, new Vector2(16, 0));
            lamps[number] = lamp;
        }
        button.Clicked += () =>
        {
            manager.PlayClickSound();
            PressCheat(number);
        };
        return button;
    }
}
