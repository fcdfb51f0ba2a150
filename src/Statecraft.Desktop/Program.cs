namespace Statecraft.Desktop;

public static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        Console.WriteLine("Statecraft");
        return 0;
    }
}
