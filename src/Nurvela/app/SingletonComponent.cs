using Nurvela.Engine;

namespace Nurvela.App;

/// <summary>
/// Base of the components the app has one of. The first one to register stays registered; others are reported.
/// The registration is static, shared by the whole app: tests reset it with <see cref="ResetInstance"/>.
/// </summary>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static T? instance;

    /// <summary>The registered component, or null with a warning when none is.</summary>
    public static T? Instance
    {
        get
        {
            if (instance is null)
                LogWarning(null, $"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return instance;
        }
    }

    public static bool Exists() => instance is not null;

    /// <summary>Forgets the registered component; for tests, which build a fresh scene each.</summary>
    public static void ResetInstance() => instance = null;

    public void SetInstance()
    {
        var own = SceneObject.GetComponent<T>();
        if (instance is not null && instance != own)
        {
            LogWarning(this, "[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return;
        }
        instance = own;
    }

    public override void Awake() => SetInstance();

    // The static getter has no scene of its own to log to, and the process has no log of its own either: its
    // warning goes to standard error, where the desktop log also writes.
    private static void LogWarning(Component? reporter, string message)
    {
        if (reporter is not null) reporter.Scene.Log.Warning(message);
        else Console.Error.WriteLine(message);
    }
}
