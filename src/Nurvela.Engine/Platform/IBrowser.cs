namespace Nurvela.Engine.Platform;

/// <summary>Opens a web address in the user's browser.</summary>
public interface IBrowser
{
    void Open(string address);
}
