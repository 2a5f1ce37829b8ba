/*
 * Checks how work gets back to the thread that steps the HeadlessHost, both for jobs queued with
 * GameThread.Post and for an await begun in a component's Start. Queued work waits for a step of
 * the host, so the tests look at the state before and after stepping.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Threading;

namespace FarmShop.Engine.Tests.Threading;

public sealed class GameThreadTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Jobs_posted_from_worker_threads_run_on_the_game_thread_in_order()
    {
        var ran = new List<(int Value, int Thread)>();
        var gameThread = Environment.CurrentManagedThreadId;
        Parallel.For(0, 4, worker =>
        {
            for (var i = 0; i < 250; i++)
            {
                // Worker and index share one number: 2003 is job 3 of worker 2, and dividing by
                // 1000 gives the worker back.
                var value = worker * 1000 + i;
                GameThread.Post(() => ran.Add((value, Environment.CurrentManagedThreadId)));
            }
        });
        Assert.Empty(ran);
        host.StepFrames();
        Assert.Equal(1000, ran.Count);
        Assert.All(ran, r => Assert.Equal(gameThread, r.Thread));
        for (var w = 0; w < 4; w++)
        {
            var mine = ran.Where(r => r.Value / 1000 == w).Select(r => r.Value).ToList();
            // Order is checked within one worker only, as the workers may interleave in any way.
            Assert.Equal(mine.Order(), mine);
        }
    }

    private sealed class Awaiter : Component
    {
        public readonly List<string> Steps = [];
        public int ResumedOn;

        protected internal override async void Start()
        {
            Steps.Add("before");
            await Task.Run(() => Thread.Sleep(20));
            ResumedOn = Environment.CurrentManagedThreadId;
            Steps.Add("after");
        }
    }

    [Fact]
    public void An_await_on_the_game_thread_resumes_on_the_game_thread()
    {
        var awaiter = new GameObject("a").AddComponent<Awaiter>();
        host.StepFrames();
        Assert.Equal(["before"], awaiter.Steps);
        // Frames can go by faster than the real 20 ms sleep, so SpinFrames tries again with 5 ms
        // pauses between frames.
        Assert.True(host.StepUntil(() => awaiter.Steps.Count == 2, 600) || SpinFrames(awaiter));
        Assert.Equal(Environment.CurrentManagedThreadId, awaiter.ResumedOn);
    }

    private bool SpinFrames(Awaiter awaiter)
    {
        for (var i = 0; i < 200 && awaiter.Steps.Count < 2; i++)
        {
            Thread.Sleep(5);
            host.StepFrames();
        }

        return awaiter.Steps.Count == 2;
    }
}
