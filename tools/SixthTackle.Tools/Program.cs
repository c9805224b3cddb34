namespace SixthTackle.Tools;

/// <summary>The development tools.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: SixthTackle.Tools VERB");
        return 1;
    }
}
