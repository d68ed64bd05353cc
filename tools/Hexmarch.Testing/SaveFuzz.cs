using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Testing;

/// <summary>What one damaged file did to the game: nothing, or the fault it showed.</summary>
public sealed record FuzzCase(int Seed, string File, Harm Harm, bool WithCopy, string? Fault, bool ReachedTown)
{
    public bool Passed => Fault is null;

    public override string ToString() =>
        $"case {Seed}: {File}, {Harm}{(WithCopy ? ", with its copy" : "")}: {Fault ?? (ReachedTown ? "loaded into town" : "sound")}";
}

/// <summary>
/// Starts the real game on a data folder with one damaged file: the loading scene and the menu read the
/// settings and label the slots, the game scene loads the slot and plays into town, and the campaign is saved
/// once as the town would. It must not throw or stall, and a file it could not read whole must still be
/// there, beside it or untouched, afterwards.
/// </summary>
public static class SaveFuzz
{
    const int TownFrames = 64 * 3;

    static readonly Lazy<(byte[] Slot, byte[] Settings)> Sound = new(MakeSoundFiles);

    /// <summary>One case of the seed's own harm and file; its data folder goes under <paramref name="scratch"/>.</summary>
    public static FuzzCase Run(int seed, string? scratch = null)
    {
        var random = new Random(seed);
        var onSettings = random.Next(3) == 0;
        return Run(seed, (Harm)random.Next(Enum.GetValues<Harm>().Length), onSettings, scratch, random);
    }

    /// <summary>One case of the given harm, to the settings file or to a slot.</summary>
    public static FuzzCase Run(int seed, Harm harm, bool onSettings, string? scratch = null) =>
        Run(seed, harm, onSettings, scratch, new Random(seed));

    static FuzzCase Run(int seed, Harm harm, bool onSettings, string? scratch, Random random)
    {
        scratch ??= Path.GetTempPath();
        var (slot, settings) = Sound.Value;
        var slotNumber = random.Next(SettingsTables.SaveSlotFiles.Count);
        var name = onSettings ? SettingsFile.FileName : SettingsTables.SaveSlotFiles[slotNumber];
        var withCopy = random.Next(4) == 0;
        var folder = Path.Combine(scratch, "hexmarch-fuzz-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var damaged = SaveDamage.Apply(onSettings ? settings : slot, harm, random);
            File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName), settings);
            File.WriteAllBytes(Path.Combine(folder, SettingsTables.SaveSlotFiles[slotNumber]), slot);
            var target = Path.Combine(folder, name);
            if (withCopy) File.Copy(target, target + ".bak", overwrite: true);
            File.WriteAllBytes(target, damaged);
            var (fault, town) = Play(folder, seed, slotNumber);
            fault ??= LostFile(folder, name, damaged, scratch);
            return new FuzzCase(seed, name, harm, withCopy, fault, town);
        }
        catch (Exception e)
        {
            return new FuzzCase(seed, name, harm, withCopy, e.ToString(), false);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    static (string? Fault, bool ReachedTown) Play(string folder, int seed, int slot)
    {
        try
        {
            // No pictures: the files are the matter here, and a game without its atlas starts sooner.
            using var game = GameHarness.Start(new HarnessOptions { Seed = seed, DataFolder = folder, Sprites = HexmarchGame.NoArt() });
            var menu = game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName).Menu;
            game.Run(8);
            // The load panel labels every slot; its begin button hands the chosen one over and fades out.
            menu.Slots.PressLoadGame();
            game.Run(8);
            menu.Slots.SelectLoadSlot(slot);
            menu.Slots.PressLoadBeginJourney();
            game.RunUntil(() => game.SceneName != HexmarchGame.MainMenuSceneName, "the game scene", 64 * 6);
            game.Run(TownFrames);
            if (game.Scene is not GameplayScene { Manager: { } manager }) return (null, false);
            if (!manager.gameInfo.Slots.SaveCurrentGameState()) return ("the loaded campaign could not be saved", true);
            game.Run(4);
            return (null, true);
        }
        catch (Exception e)
        {
            return (e.ToString(), false);
        }
    }

    // A damaged file may be replaced only once its bytes are kept beside it; a file that read whole lost nothing.
    static string? LostFile(string folder, string name, byte[] damaged, string scratch)
    {
        var path = Path.Combine(folder, name);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(damaged)) return null;
        foreach (var kept in Directory.GetFiles(folder, name + ".*"))
            if (new FileInfo(kept).Length == damaged.Length && File.ReadAllBytes(kept).AsSpan().SequenceEqual(damaged)) return null;
        if (ReadsWhole(damaged, scratch)) return null;
        return File.Exists(path) ? $"{name} was overwritten and its damaged bytes were kept nowhere" : $"{name} is gone";
    }

    static bool ReadsWhole(byte[] bytes, string scratch)
    {
        var folder = Path.Combine(scratch, "hexmarch-fuzz-read-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "file.txt"), bytes);
            return new KeyValueStorage(folder, NullLog.Instance).Open("file.txt").Health == FileHealth.Sound;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A stocked campaign saved once, and the settings the game left beside it.
    static (byte[] Slot, byte[] Settings) MakeSoundFiles()
    {
        using var game = GameHarness.Start();
        var manager = ZoneMaps.Enter(game).Manager!;
        TownStock.Fill(manager.gameInfo);
        manager.gameInfo.mainQuestsList.Add(new Game.Records.QuestObject(1, true));
        if (!manager.gameInfo.Slots.SaveCurrentGameState()) throw new InvalidOperationException("The campaign could not be saved.");
        return (File.ReadAllBytes(manager.gameInfo.Slots.File.FilePath), File.ReadAllBytes(game.Settings.File.FilePath));
    }
}
