namespace Nurvela.Engine.Platform;

/// <summary>What a path names, without following a symbolic link at its end.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    SymbolicLink,
    /// <summary>A FIFO, a socket or a device: reading one can block for ever or never end.</summary>
    Other,
}
