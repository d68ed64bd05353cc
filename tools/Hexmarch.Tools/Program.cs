namespace Hexmarch.Tools;

public static class Program
{
    // TODO: the developer commands (bake, shots, sheets, bench).
    public static int Main(string[] args) => 0;
}
