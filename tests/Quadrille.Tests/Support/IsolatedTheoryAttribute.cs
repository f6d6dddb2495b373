using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>A theory whose every row runs with fresh statics. Rows hold numbers, texts, enums and arrays.</summary>
[XunitTestCaseDiscoverer("Quadrille.Tests.Support.IsolatedTheoryDiscoverer", "Quadrille.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute;

public sealed class IsolatedTheoryDiscoverer(IMessageSink sink) : TheoryDiscoverer(sink)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow) => [new IsolatedTestCase(DiagnosticMessageSink, testMethod, dataRow)];

    // xunit falls back to this for rows that it cannot serialise, and would run them unisolated.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute) =>
    [
        new ExecutionErrorTestCase(
            DiagnosticMessageSink,
            TestMethodDisplay.ClassAndMethod,
            TestMethodDisplayOptions.None,
            testMethod,
            "The rows of an isolated theory must be numbers, texts, enums or arrays of those."),
    ];
}
