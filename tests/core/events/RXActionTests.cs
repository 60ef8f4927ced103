/*
 * Fixes the rules of RXAction: a removal takes the first matching handler, an emptied action
 * becomes null, and an action cannot be raised from within its own raise. The handlers append
 * letters to _calls to show the order in which they ran. The field _raised is shared with the
 * handlers, which change or raise it while it is running.
 */
using VX.Core;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class RXActionTests
{
    private RXAction? _raised;
    private string _calls = "";

    [Fact]
    public void Unsubscribing_takes_out_the_first_occurrence_and_at_last_leaves_null()
    {
        // A, B, A without its first A leaves B, A, hence "ba".
        _raised = _raised + A + B + A - A;
        _raised.SafeInvoke();

        Assert.Equal("ba", _calls);
        Assert.Null(_raised - A - B);
    }

    [Fact]
    public void A_change_made_by_a_handler_holds_from_the_next_raise()
    {
        _raised = _raised + Swap + A;

        _raised.SafeInvoke();
        _raised.SafeInvoke();

        Assert.Equal("ab", _calls);

        void Swap() => _raised = _raised + B - A - Swap;
    }

    [Fact]
    public void An_event_can_be_raised_again_after_a_handler_threw()
    {
        _raised = _raised + Fail + A;
        // The exception stops the raise before A. The later raise must not be mistaken for a
        // recursive one, and its A is the only letter recorded.
        Assert.Throws<InvalidOperationException>(() => _raised.SafeInvoke());

        _raised -= Fail;
        _raised.SafeInvoke();

        Assert.Equal("a", _calls);

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void A_raise_from_a_handler_is_refused_and_leaves_the_outer_raise_whole()
    {
        AssertException? refusal = null;
        // The inner exception is caught inside the handler, so the outer raise goes on to A, which
        // runs once.
        _raised += () => refusal = Assert.Throws<AssertException>(() => _raised.SafeInvoke());
        _raised += A;

        _raised.SafeInvoke();

        Assert.Equal("Recursion call occurred. Consider to use InvokeSlow insted.", refusal?.Message);
        Assert.Equal("a", _calls);
    }

    [Fact]
    public void Subscribing_raising_and_unsubscribing_allocate_nothing()
    {
        var total = 0;
        // The delegate is created once, outside the measured action, so its own allocation is not
        // counted.
        Action<int, int> add = (tens, ones) => total += 10 * tens + ones;
        var raised = new RXAction<int, int>() + add;

        var bytes = Allocations.OfSecondRun(() =>
        {
            raised += add;
            raised.SafeInvoke(1, 2);
            // Returns to one handler, so both runs do the same work: two handlers adding 12 each,
            // 48 over the two runs.
            raised -= add;
        });

        Assert.Equal((0, 4 * 12), (bytes, total));
    }

    private void A() => _calls += "a";

    private void B() => _calls += "b";
}
