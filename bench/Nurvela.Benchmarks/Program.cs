namespace Nurvela.Benchmarks;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Nurvela.Benchmarks <benchmark>");
        return 2;
    }
}
