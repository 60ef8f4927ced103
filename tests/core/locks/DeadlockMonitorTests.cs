/*
 * Puts DeadlockMonitor through real contention: cycles, exclusion, nested locks, ownership and a
 * forced timeout. Work for another thread goes through OnOtherThread, which returns the exception
 * as a value so that a test can count and inspect failures. AssertForgotten then checks that no
 * record of a released object remains.
 */
using System.Threading;
using System.Threading.Tasks;
using VX.Core;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class DeadlockMonitorTests
{
    // Only a broken monitor ever waits this long; it keeps such a failure from hanging the suite.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public async Task One_thread_of_a_real_deadlock_is_told_the_cycle_and_the_others_finish(int threads)
    {
        // The array fixes the instances; a lazy sequence would create new pistes on every pass,
        // and the threads would not compete for the same ones.
        var pistes = Enumerable.Range(0, threads).Select(number => new Piste(number)).ToArray();
        using var allHold = new Barrier(threads);

        var errors = await Task.WhenAll(
            pistes.Select(own =>
                OnOtherThread(() =>
                {
                    using var first = DeadlockMonitor.Lock(own);
                    // No thread goes on until all hold their own piste, so the next locks must
                    // close the cycle: with three, 0 wants 1, 1 wants 2 and 2 wants 0.
                    allHold.SignalAndWait();
                    using var second = DeadlockMonitor.Lock(pistes[(own.Number + 1) % threads]);
                })
            )
        );

        // Exactly one thread fails. Its exception releases its first lock through using, which
        // lets the others finish one after another.
        var report = Assert
            .IsType<SynchronizationLockException>(Assert.Single(errors, error => error is not null))
            .Message;
        foreach (var name in pistes.Select(StringUtils.ObjectToString))
        {
            Assert.Contains($"try to lock {name}, that already locked by another thread at:", report);
            Assert.Contains($"holding object {name}, locked at:", report);
        }
        Assert.All(pistes, AssertForgotten);
    }

    [Fact]
    public async Task Threads_that_lock_in_one_order_exclude_each_other_and_meet_no_error()
    {
        object outer = new(),
            inner = new();
        var count = 0;

        var errors = await Task.WhenAll(
            Enumerable
                .Range(0, 4)
                .Select(_ =>
                    OnOtherThread(() =>
                    {
                        for (var i = 0; i < 500; i++)
                        {
                            using var first = DeadlockMonitor.Lock(outer);
                            using var second = DeadlockMonitor.Lock(inner);
                            // The increment is not atomic, so the total of 4 times 500 is certain
                            // only if the locks exclude the other threads.
                            count++;
                        }
                    })
                )
        );

        Assert.All(errors, Assert.Null);
        Assert.Equal(2000, count);
    }

    [Fact]
    public void A_lock_is_held_until_each_cookie_is_released_and_a_cookie_counts_once()
    {
        var piste = new Piste(1);
        var outer = DeadlockMonitor.Lock(piste);
        var inner = DeadlockMonitor.Lock(piste);

        inner.Dispose();
        // A second release of the same cookie must count for nothing, or the outer hold would end
        // here.
        inner.Dispose();
        Assert.True(Monitor.IsEntered(piste));
        outer.Dispose();

        Assert.False(Monitor.IsEntered(piste));
        AssertForgotten(piste);
    }

    [Fact]
    public async Task Another_thread_can_neither_take_nor_release_a_held_lock_but_can_take_an_equal_object()
    {
        var held = new Piste(1);
        // The lock is never released, so it stays owned by the other thread even after the work
        // has ended.
        Assert.Null(await OnOtherThread(() => DeadlockMonitor.Enter(held)));

        Assert.False(DeadlockMonitor.TryEnter(held, 0));
        var error = Assert.Throws<SynchronizationLockException>(() => DeadlockMonitor.Exit(held));
        Assert.Equal("DeadlockMonitor: Object has not been locked by this thread.", error.Message);
        // This piste equals the held one but is another object, so locking it succeeds only if the
        // monitor goes by identity.
        DeadlockMonitor.Lock(new Piste(1)).Dispose();
    }

    [Fact]
    public async Task A_forced_timeout_ends_the_wait_with_an_error()
    {
        var held = new Piste(2);
        await OnOtherThread(() => DeadlockMonitor.Enter(held));

        DeadlockMonitor.LockTimeoutForce = 1;
        var error = Record.Exception(() => DeadlockMonitor.Lock(held));
        // The setting is static and would affect other tests, so it is put back before the
        // assertion can throw. Record.Exception keeps the expected error from skipping this line.
        DeadlockMonitor.LockTimeoutForce = -1;

        Assert.Equal("Lock timeout exception (LockTimeoutForce is set to 1 ms)", error?.Message);
    }

    /// <summary>
    /// This message differs from the one for a lock held by another thread: it shows that the
    /// monitor has no entry for the object.
    /// </summary>
    private static void AssertForgotten(object monitor) =>
        Assert.Equal(
            "DeadlockMonitor: Can't get monitor state.",
            Record.Exception(() => DeadlockMonitor.Exit(monitor))?.Message
        );

    /// <summary>
    /// LongRunning asks for a separate thread, so blocked work does not use up the pool.
    /// Asynchronous continuations keep the rest of the test off that thread: it owns any lock left
    /// behind, and monitors let their owner enter again.
    /// </summary>
    private static Task<Exception?> OnOtherThread(Action work) =>
        Task
            .Factory.StartNew<Exception?>(
                () => Record.Exception(work),
                TaskCreationOptions.LongRunning | TaskCreationOptions.RunContinuationsAsynchronously
            )
            .WaitAsync(Patience);

    /// <summary>
    /// Being a record, two pistes with one number are equal without being the same object.
    /// </summary>
    private sealed record Piste(int Number);
}
