using System.Collections;

namespace Kolmvara.Services.Cloud.Backend;

/// <summary>Yielded from a routine, holds it until a task has ended, and logs the task's fault if it had one.</summary>
public class WaitForTask(Task task) : IEnumerator
{
    public object? Current => null;

    public bool MoveNext()
    {
        if (task.Exception is { } fault)
            LogException(fault);
        return !task.IsCompleted;
    }

    public void Reset() { }

    protected virtual void LogException(Exception exception) => Log.Error(exception.ToString());
}

/// <summary>The same wait, for a task of the file storage.</summary>
public sealed class WaitForTaskStorage(Task task) : WaitForTask(task);
