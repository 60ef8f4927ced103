/*
 * Fixes the rules of ActionNative: which handler a removal takes, when two variables share one
 * holder, what equality compares, and what a raise sees. A and B each append their letter to
 * _calls, so the text shows who ran and in what order. xUnit creates a new instance for each test,
 * so the text starts empty.
 */
using VX.Core;
using Assert = Xunit.Assert;

namespace Tavrel.Tests;

public sealed class ActionNativeTests
{
    private string _calls = "";

    [Fact]
    public void Unsubscribing_takes_out_the_last_occurrence()
    {
        ActionNative? raised = null;
        raised += A;
        raised += B;
        raised += A;

        // From A, B, A the last A goes; losing the first would give "ba".
        raised -= A;
        raised.SafeInvoke();

        Assert.Equal("ab", _calls);
    }

    [Fact]
    public void Fields_share_a_holder_until_it_has_been_emptied()
    {
        var first = new ActionNative(A);
        var second = first;

        // Adding changes the shared holder in place, so second raises B as well.
        first += B;
        second.SafeInvoke();
        first -= A;
        // Removing the last handler turns first into null, while second keeps the emptied holder.
        first -= B;
        // Adding to an emptied holder makes a new one, so raising second below adds nothing to
        // _calls.
        var renewed = second + A;
        second.SafeInvoke();

        Assert.Equal("ab", _calls);
        Assert.Null(first);
        Assert.NotSame(second, renewed);
    }

    [Fact]
    public void Holders_are_equal_by_their_handlers_and_an_empty_one_equals_null()
    {
        var empty = new ActionNative();
        var holder = new ActionNative(A) + B;
        var same = new ActionNative(A) + new ActionNative(B);

        Assert.True(empty.Equals(null) && empty == null);
        Assert.True(holder == same && holder.Equals(same) && holder.GetHashCode() == same.GetHashCode());
        Assert.True(holder.Equals((Action)A + B));
        Assert.True(holder != null && holder != empty && holder != new ActionNative(B) + A);
        // Subtraction changes holder itself, so this check comes last.
        Assert.True(holder - new ActionNative(B) == new ActionNative(A));
    }

    [Fact]
    public void A_change_made_by_a_handler_holds_from_the_next_raise()
    {
        ActionNative? raised = null;
        raised += Swap;
        raised += A;

        raised.SafeInvoke();
        raised.SafeInvoke();

        Assert.Equal("ab", _calls);

        // The running raise keeps its handlers, so A still runs the first time; only B is left for
        // the second.
        void Swap() => raised = raised + B - A - Swap;
    }

    [Fact]
    public void Raising_passes_the_arguments_in_order_and_allocates_nothing()
    {
        var total = 0;
        var raised = new ActionNative<int, int, int>(
            (hundreds, tens, ones) => total += 100 * hundreds + 10 * tens + ones
        );
        raised += (_, _, _) => total += 1000;

        Assert.Equal(0, Allocations.OfSecondRun(() => raised.SafeInvoke(1, 2, 3)));
        // The action runs twice, once to warm up and once measured, and each raise adds 123 and
        // 1000.
        Assert.Equal(2 * 1123, total);
    }

    private void A() => _calls += "a";

    private void B() => _calls += "b";
}
