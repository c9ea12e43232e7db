namespace Nurvela.Engine.Platform;

/// <summary>The folder where the app keeps what survives a restart.</summary>
public interface IDataFolder
{
    string Path { get; }
}
