namespace Hexmarch.Baker;

public static class Program
{
    // TODO: bake the SVG sources into atlas pages.
    public static int Main(string[] args) => 0;
}
