namespace Quarnix.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on unawaited. If it fails, the world counts the fault.</summary>
    public static async void Forget(this Task task) => await task;
}
