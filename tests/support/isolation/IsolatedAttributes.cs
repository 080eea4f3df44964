using Xunit.Abstractions;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>A fact that runs in a <see cref="TestProcess"/> of its own, its class's constructor and disposal included.</summary>
[XunitTestCaseDiscoverer("Keep.Tests.IsolatedFactDiscoverer", IsolatedTestCase.Assembly)]
public sealed class IsolatedFactAttribute : FactAttribute;

/// <summary>A theory whose every row of data runs in a <see cref="TestProcess"/> of its own.</summary>
[XunitTestCaseDiscoverer("Keep.Tests.IsolatedTheoryDiscoverer", IsolatedTestCase.Assembly)]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo fact
    ) => new IsolatedTestCase(DiagnosticMessageSink, method, null, -1);
}

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory
    ) =>
        TestProcess
            .Rows(method.Method.ToRuntimeMethod())
            .Select((data, row) => new IsolatedTestCase(sink, method, data, row));
}
