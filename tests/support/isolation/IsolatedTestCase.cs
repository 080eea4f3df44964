/*
 * Makes xunit's runner invoke the static TestProcess.Run with the real test's class, method and
 * row as arguments, so that whatever Run throws is reported as this test's failure.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>Runs a test in a <see cref="TestProcess"/> of its own in place of the test itself.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    /// <summary>
    /// The discoverer attributes pass this to xunit as the assembly that holds the discoverers, so
    /// it must match the built assembly's name.
    /// </summary>
    public const string Assembly = "Keep.Tests.Isolation";

    private static readonly MethodInfo s_Run = typeof(TestProcess).GetMethod(nameof(TestProcess.Run))!;

    /// <summary>
    /// Not readonly, because a case read back gets it in Deserialize, after the parameterless
    /// constructor.
    /// </summary>
    private int m_Row;

    [Obsolete("The runner calls this when it reads a test case back.")]
    public IsolatedTestCase() { }

    /// <param name="row">Which row of the theory's data this case runs, or -1 for a fact.</param>
    public IsolatedTestCase(IMessageSink sink, ITestMethod method, object[]? data, int row)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, data) => m_Row = row;

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue("Row", m_Row);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        base.Deserialize(data);
        m_Row = data.GetValue<int>("Row");
    }

    /// <summary>
    /// The constructorArguments go unused: Run is static, and the test class is constructed only in
    /// the child process, by Activator without arguments.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    ) =>
        new XunitTestRunner(
            new XunitTest(this, DisplayName),
            bus,
            typeof(TestProcess),
            [],
            s_Run,
            [TestMethod.TestClass.Class.ToRuntimeType(), Method.ToRuntimeMethod(), m_Row],
            SkipReason,
            [],
            aggregator,
            cancellation
        ).RunAsync();
}
