/*
 * Checks that Precompile.Types has a type's methods compiled ahead, by counting what the JIT
 * compiles on this thread during a call. Two nested types hold the same code, but only Ahead is
 * handed over, so OnTime shows the cost of doing nothing. The count is read before, between and
 * after the two walks.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Keep.Engine.Tests;

public class PrecompileTests : TestWorld
{
    [Fact]
    public void A_type_its_constructors_overrides_and_closures_are_compiled_before_their_first_call()
    {
        Precompile.Types(typeof(Ahead));
        // Waits for the background work, so that the walk below does not run ahead of the
        // compiling.
        World.Background.Settle(Patience);

        long start = JitInfo.GetCompiledMethodCount(currentThread: true);
        int ahead = Ahead.Walk();
        long afterAhead = JitInfo.GetCompiledMethodCount(currentThread: true);
        int onTime = OnTime.Walk();
        long afterOnTime = JitInfo.GetCompiledMethodCount(currentThread: true);

        // Both walks take 2 from the array, triple it in the override and double it in the
        // closure: 12.
        Assert.Equal((12, 12), (ahead, onTime));
        // The twin, the same code left to be compiled at its call, shows what the count would have been: its walk, its
        // constructors, its override and its closure's.
        Assert.InRange(afterOnTime - afterAhead, 5, int.MaxValue);
        Assert.InRange(afterAhead - start, 0, 1);
    }

    private class Ahead
    {
        private static readonly int[] s_Start = [1, 2];
        private readonly int m_Value;

        private Ahead(int value) => m_Value = value;

        /// <summary>
        /// Inlined, Walk would be compiled as part of its caller and drop out of the count.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Walk()
        {
            Func<int, int> twice = static value => value * 2;
            return twice(new Sub(s_Start[1]).Value());
        }

        protected virtual int Value() => m_Value;

        private sealed class Sub(int value) : Ahead(value)
        {
            protected override int Value() => base.Value() * 3;
        }
    }

    /// <summary>
    /// Must stay the same as Ahead apart from its name, or the two counts no longer compare.
    /// </summary>
    private class OnTime
    {
        private static readonly int[] s_Start = [1, 2];
        private readonly int m_Value;

        private OnTime(int value) => m_Value = value;

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Walk()
        {
            Func<int, int> twice = static value => value * 2;
            return twice(new Sub(s_Start[1]).Value());
        }

        protected virtual int Value() => m_Value;

        private sealed class Sub(int value) : OnTime(value)
        {
            protected override int Value() => base.Value() * 3;
        }
    }
}
