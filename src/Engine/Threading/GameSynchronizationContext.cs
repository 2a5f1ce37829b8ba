namespace FarmShop.Engine.Threading;

/// <summary>
/// Routes continuations to the game thread's job queue, so that code which awaits on the game
/// thread resumes on the game thread during a later frame.
/// </summary>
public sealed class GameSynchronizationContext : SynchronizationContext
{
    /// <inheritdoc />
    public override void Post(SendOrPostCallback d, object? state) => GameThread.Post(() => d(state));

    /// <inheritdoc />
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (GameThread.IsGameThread)
        {
            d(state);
            return;
        }

        using var done = new ManualResetEventSlim();
        Exception? error = null;
        GameThread.Post(() =>
        {
            try
            {
                d(state);
            }
            catch (Exception e)
            {
                error = e;
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        if (error != null)
        {
            throw new InvalidOperationException("game-thread call failed", error);
        }
    }

    /// <inheritdoc />
    public override SynchronizationContext CreateCopy() => this;
}
