namespace Nurvela.Tests.Ads;

/// <summary>Raises network events the way a network does: from a thread that is not the main thread.</summary>
internal static class Worker
{
    public static void Raise(Action raise)
    {
        var worker = new Thread(() => raise());
        worker.Start();
        worker.Join();
    }
}
