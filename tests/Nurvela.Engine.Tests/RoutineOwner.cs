namespace Nurvela.Engine.Tests;

/// <summary>A component that exists to own routines a test starts on it.</summary>
internal sealed class RoutineOwner : Component
{
}
