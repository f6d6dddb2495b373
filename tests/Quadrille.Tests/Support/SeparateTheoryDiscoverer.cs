using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quadrille.Tests.Support;

/// <summary>Finds the rows of a theory whose every row runs apart, as a test case of its own.</summary>
/// <param name="kind">What the theory is called where its rows are refused.</param>
public abstract class SeparateTheoryDiscoverer(IMessageSink sink, string kind) : TheoryDiscoverer(sink)
{
    protected abstract SeparateTestCase RunApart(ITestMethod testMethod, object[] dataRow);

    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions discoveryOptions,
        ITestMethod testMethod,
        IAttributeInfo theoryAttribute,
        object[] dataRow) => [RunApart(testMethod, dataRow)];

    // xunit falls back to this for rows that it cannot serialise, and would run them in with the rest.
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo theoryAttribute) =>
    [
        new ExecutionErrorTestCase(
            DiagnosticMessageSink,
            TestMethodDisplay.ClassAndMethod,
            TestMethodDisplayOptions.None,
            testMethod,
            $"The rows of {kind} must be numbers, texts, enums or arrays of those."),
    ];
}
