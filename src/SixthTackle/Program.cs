namespace SixthTackle;

/// <summary>The program: reads the options and starts the game.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Sixth Tackle");
        return 0;
    }
}
