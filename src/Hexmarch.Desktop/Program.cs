namespace Hexmarch.Desktop;

public static class Program
{
    // TODO: open the window and run the game loop.
    public static int Main() => 0;
}
