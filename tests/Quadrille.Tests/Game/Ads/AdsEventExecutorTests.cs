/*
 * Checks the queue that carries ad callbacks from any thread into the frame loop. The tests post
 * actions with ExecuteInUpdate, then step the host by hand to see which frame runs them.
 */
using Quadrille.Game.Ads;
using Quadrille.Host;

namespace Quadrille.Tests.Game.Ads;

public sealed class AdsEventExecutorTests
{
    [IsolatedFact]
    public void Actions_run_in_order_past_one_that_throws_and_what_they_post_waits_a_frame()
    {
        using var host = new TestHost();
        using var log = new LogRecorder();
        var ran = new List<string>();
        // Posted before Initialize, so the queue must keep actions until an executor exists. The
        // inner action is posted during the first step and runs in the second.
        AdsEventExecutor.ExecuteInUpdate(() => AdsEventExecutor.ExecuteInUpdate(() => ran.Add("posted later")));
        AdsEventExecutor.ExecuteInUpdate(() => throw new InvalidOperationException("broken"));
        AdsEventExecutor.ExecuteInUpdate(() => ran.Add("after the fault"));
        AdsEventExecutor.Initialize();
        AdsEventExecutor.Initialize();

        host.Step();
        Assert.Equal(["after the fault"], ran);
        host.Step();
        Assert.Equal(["after the fault", "posted later"], ran);
        Assert.Contains("broken", Assert.Single(log.Errors));
        Assert.Single(Engine.Scenes.FindAll<AdsEventExecutor>());
    }

    [IsolatedFact]
    public void Actions_from_many_threads_each_run_once()
    {
        using var host = new TestHost();
        AdsEventExecutor.Initialize();
        var ran = new List<int>();

        Parallel.For(0, 5000, number => AdsEventExecutor.ExecuteInUpdate(() => ran.Add(number)));
        host.Step();

        // Threads post in no fixed order, so the numbers are sorted first; a lost or doubled
        // action still shows.
        Assert.Equal(Enumerable.Range(0, 5000), ran.Order());
    }
}
