namespace Nurvela.Engine.Tests;

/// <summary>Writes every lifecycle step it receives into a shared journal, and can run extra work in any of them.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action<Probe>? OnAwake { get; init; }
    public Action<Probe>? OnStart { get; init; }
    public Action<Probe>? OnUpdate { get; init; }

    public override void Awake()
    {
        journal.Add($"Awake {name}");
        OnAwake?.Invoke(this);
    }

    public override void Start()
    {
        journal.Add($"Start {name}");
        OnStart?.Invoke(this);
    }

    public override void FixedUpdate() => journal.Add($"Fixed {name}");

    public override void Update()
    {
        journal.Add($"Update {name}");
        OnUpdate?.Invoke(this);
    }

    public override void OnDestroy() => journal.Add($"Destroy {name}");
}
