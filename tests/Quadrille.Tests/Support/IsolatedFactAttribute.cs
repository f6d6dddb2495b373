using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>A fact that runs with fresh statics, as every test that starts the engine or the game must.</summary>
[XunitTestCaseDiscoverer("Quadrille.Tests.Support.IsolatedFactDiscoverer", "Quadrille.Tests")]
public sealed class IsolatedFactAttribute : FactAttribute;

public sealed class IsolatedFactDiscoverer(IMessageSink sink) : FactDiscoverer(sink)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute) =>
        new IsolatedTestCase(DiagnosticMessageSink, testMethod, null);
}
