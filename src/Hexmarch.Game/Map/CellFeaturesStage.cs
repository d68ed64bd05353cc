namespace Hexmarch.Game.Map;

/// <summary>The pooled effects a cell asks for. The numbers are the battle's effect kinds.</summary>
public enum CellEffect
{
    DirtSmoke = 15,
    BrokenForestGhost = 16,
    PoisonMushroomCloud = 17,
    LightBeam = 21,
    RestoringBeam = 22,
    EntanglingRoots = 34,
    SpeechBalloon = 35,
}

/// <summary>The sounds a cell's features make.</summary>
public enum CellSound { Spooked, DigGrave, PickaxeBreakRock }

/// <summary>
/// The battle's effect pool and the game's sounds, as a cell's features use them: an effect is taken from the
/// pool at the cell, raised above the cell's centre and shown. A speech balloon carries its text and fades in,
/// stays and fades out on its own; the cell only counts how long it is up.
/// </summary>
public interface ICellStage
{
    void ShowEffect(CellEffect effect, WalkableCell cell, float rise);

    void ShowSpeech(WalkableCell cell, string text);

    void PlaySound(CellSound sound);
}
