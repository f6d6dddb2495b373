using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>A theory whose every row runs with fresh statics. Rows hold numbers, texts, enums and arrays.</summary>
[XunitTestCaseDiscoverer("Quadrille.Tests.Support.IsolatedTheoryDiscoverer", "Quadrille.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : SeparateTheoryDiscoverer(sink, "an isolated theory")
{
    protected override SeparateTestCase RunApart(ITestMethod testMethod, object[] dataRow) =>
        new IsolatedTestCase(DiagnosticMessageSink, testMethod, dataRow);
}
