namespace Nurvela.Engine.Routines;

/// <summary>Yielded by a routine to pause until a task (a web request) finishes; it resumes on the main thread.</summary>
public sealed record WaitForTask(Task Task);
