namespace MissionDrive.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("MissionDrive");
        return 0;
    }
}
