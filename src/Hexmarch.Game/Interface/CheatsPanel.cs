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
    // Within the largest dialog, so that the whole panel shows on a 4:3 screen too.
    public static readonly Vector2 PanelSize = new(1440, 900);
    public static readonly Vector2 ButtonSize = new(210, 38);
    public static readonly Vector2 RecruitSize = new(180, 38);
    public static readonly Vector2 AmuletSize = new(200, 38);
    public static readonly Vector2 LevelButtonSize = new(40, 38);
    public static readonly Look Lamp = new("ui/cheats/switch_lamp");
    static readonly TextStyle Caption = new(17, Theme.Bone, Align: TextAlign.Center, MinSize: 11);
    static readonly TextStyle GroupTitle = new(22, Theme.Brass, Bold: true, MinSize: 14);
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];
    static readonly string[] AbilityKeys = ["cheatAbility1", "cheatAbility2", "cheatAbility3", "cheatAbility4"];

    // The buttons of the hero's values, in the order of their numbers.
    static readonly (int Number, string Key)[] HeroButtons =
    [
        (0, "cheatRefillActionPoints"), (1, "cheatSpirit"), (2, "cheatFullStamina"), (3, "cheatHealth"),
        (4, "cheatAttackPower"), (5, "cheatMagicPower"), (6, "cheatArmor"), (7, "cheatMagicArmor"),
        (8, "cheatCriticalDamage"), (9, "cheatCriticalChance"), (10, "cheatHitChance"), (11, "cheatDodgeChance"),
        (12, "cheatBlockChance"), (13, "cheatBlockProjectileChance"), (14, "cheatExperience"),
    ];

    static readonly (int Number, string Key)[] TraitButtons =
    [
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
        var columns = Panel.Add(new Row { Spacing = 10 });

        var hero = Group(columns, "cheatHeroGroup");
        foreach (var (number, key) in HeroButtons) hero.Add(Button(number, key, ButtonSize));

        var middle = Group(columns, "cheatAbilitiesGroup");
        for (var slot = 0; slot < AbilityKeys.Length; slot++)
        {
            var row = middle.Add(new Row { Spacing = 5 });
            // A fixed place for the slot's name, so that the rows of numerals line up.
            var name = row.Add(new Widget(new Vector2(90, LevelButtonSize.Y)));
            name.Add(manager.Bindings.BindText(AbilityKeys[slot], new Label(Theme.BodyOnWood) { Name = AbilityKeys[slot] })).Dock(Anchors.Left);
            for (var level = 0; level < Numerals.Length; level++)
                row.Add(NumberedButton(CheatActions.FirstAbilityLevel + 5 * slot + level, Numerals[level], LevelButtonSize));
        }
        middle.Add(Title("cheatTraitsGroup"));
        foreach (var (number, key) in TraitButtons) middle.Add(Button(number, key, new Vector2(280, 38)));

        var campaign = Group(columns, "cheatCampaignGroup");
        foreach (var (number, key) in CampaignButtons) campaign.Add(Button(number, key, ButtonSize));

        var recruits = Group(columns, "cheatRecruitGroup");
        for (var heroClass = 0; heroClass < Recruitment.HeroClassCount; heroClass++)
            recruits.Add(Button(CheatActions.FirstRecruit + heroClass, ClassTexts.Heroes[heroClass].NameKey, RecruitSize, "cheatRecruit" + heroClass));

        var amulets = Group(columns, "cheatAmuletsGroup");
        var amuletColumns = amulets.Add(new Row { Spacing = 8 });
        var half = (CheatActions.LastAmulet - CheatActions.FirstAmulet + 2) / 2;
        for (var part = 0; part < 2; part++)
        {
            var column = amuletColumns.Add(new Column { Spacing = 6 });
            for (var n = CheatActions.FirstAmulet + part * half; n < CheatActions.FirstAmulet + (part + 1) * half && n <= CheatActions.LastAmulet; n++)
            {
                var id = CheatActions.AmuletOf(n);
                column.Add(Button(n, $"amulet{id - ItemId.FirstAmulet + 1}Name", AmuletSize, "cheatAmulet" + id));
            }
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
        var column = columns.Add(new Column { Spacing = 6, Align = CrossAlign.Centre });
        column.Add(Title(titleKey));
        return column;
    }

    Label Title(string key) => manager.Bindings.BindText(key, new Label(GroupTitle) { Name = key });

    Button Button(int number, string key, Vector2 size, string? name = null)
    {
        var button = NumberedButton(number, "", size, name ?? key);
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
