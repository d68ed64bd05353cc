using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;


namespace Hexmarch.Tools;

/// <summary>
/// "intro-window [--tutorial] [--width W --height H] [--volume V|E,A,M]": opens the real window on a new campaign as the
/// menu hands it over, so the story's pages, the chapter card and the first road play as a player sees them. Without
/// --tutorial the first road has no tutorial panels. Runs from the Release build's assets; stays open until closed.
/// </summary>
public sealed class IntroWindowCommand : IDevCommand
{
    public string Name => "intro-window";
    public string Summary => "[--tutorial] [--width W --height H] [--volume V|E,A,M]: a new campaign's story and first road in the real window";

    public int Run(string[] args) =>
        GameWindow.Open(Name, () => new IntroWindow(args.Contains("--tutorial"), GameWindow.Number(args, "--width", 1920),
            GameWindow.Number(args, "--height", 1080), VolumeOption.Parse(args)));

    private sealed class IntroWindow(bool tutorial, int width, int height, float[]? volume) : GameWindow(width, height)
    {
        protected override void Prepare(SettingsFile settings)
        {
            settings.Save(SettingsKeys.WillDisplayTutorial, tutorial);
            VolumeOption.Apply(settings, volume);
        }

        protected override bool PlaysStory => true;

        // The story plays by itself from the scene's start.
        protected override void OnScene(GameplayScene scene, GameManager manager, float realSeconds) { }
    }
}
