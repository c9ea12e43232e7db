namespace Nurvela.Engine.Platform;

/// <summary>The engine log: ordinary, warning and error entries.</summary>
public interface ILog
{
    void Info(string message);
    void Warning(string message);
    void Error(string message);
}
