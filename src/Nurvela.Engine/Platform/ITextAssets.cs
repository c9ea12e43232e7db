namespace Nurvela.Engine.Platform;

/// <summary>Finds the app's text files by name.</summary>
public interface ITextAssets
{
    /// <summary>The asset, or null when no such file exists (an unset input).</summary>
    TextAsset? Load(string name);
}
