using System.Collections.Concurrent;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Keep.Tests;

/// <summary>
/// Lets classes whose tests are all isolated, or that are marked as touching the game only in images, run side by side.
/// The others share statics, so they take turns.
/// </summary>
public sealed class IsolationCollections(ITestAssembly assembly) : IXunitTestCollectionFactory
{
    private readonly ConcurrentDictionary<string, ITestCollection> m_Collections = new();

    public string DisplayName => "collection-per-isolated-class";

    public ITestCollection Get(ITypeInfo testClass)
    {
        Type type = testClass.ToRuntimeType();
        bool isolated =
            type.IsDefined(typeof(ImagesOnlyAttribute), inherit: false)
            || type.GetMethods()
                .SelectMany(method => method.GetCustomAttributes(inherit: true).OfType<FactAttribute>())
                .All(fact => fact is IsolatedFactAttribute or IsolatedTheoryAttribute);
        return m_Collections.GetOrAdd(
            isolated ? testClass.Name : "Shared image",
            name => new TestCollection(assembly, null, name)
        );
    }
}
