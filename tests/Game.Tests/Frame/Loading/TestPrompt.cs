/*
 * Stands in for the message box: Show leaves a task pending, and the test completes it through
 * Answer when it chooses.
 */
using FarmShop.Game.Frame.Loading;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>A message box that records its questions and is answered by the test.</summary>
public sealed class TestPrompt : IUpdatePrompt
{
    private TaskCompletionSource<bool>? pending;

    public List<UpdatePromptMessage> Shown { get; } = [];

    public int Closed { get; private set; }

    public bool Disposed { get; private set; }

    public bool IsOpen => pending != null;

    public Task<bool> Show(UpdatePromptMessage message)
    {
        Shown.Add(message);
        pending = new TaskCompletionSource<bool>();
        return pending.Task;
    }

    public void Answer(bool ok)
    {
        // The field is cleared before the result is set, because SetResult may run the waiting
        // code at once; if that code asked a new question, clearing afterwards would lose it.
        var answered = pending ?? throw new InvalidOperationException("no question is open");
        pending = null;
        answered.SetResult(ok);
    }

    public void Close()
    {
        // Only counts and forgets the question; its task is left uncompleted.
        Closed++;
        pending = null;
    }

    public void Dispose() => Disposed = true;
}
