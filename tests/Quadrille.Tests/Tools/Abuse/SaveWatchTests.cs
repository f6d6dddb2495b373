/*
 * Spoils the preferences file by replacing text in it and expects SaveWatch.Check to throw. The
 * watch must be made first, since the file that is spoilt exists only after that.
 */
using Quadrille.Driver.Killing;
using Quadrille.Driver.Running;
using Quadrille.Host.Storage;

namespace Quadrille.Tests.Tools.Abuse;

public class SaveWatchTests
{
    [Theory]
    [InlineData("1234", "1233")]
    [InlineData("UserGuide", "Other")]
    [InlineData("}", "")]
    public void ALowerBalanceALostKeyAndHalfAFileAreLosses(string saved, string left)
    {
        using var folder = new TempFolder();
        var watch = new SaveWatch(folder.Path);
        var path = folder[Preferences.FileName];
        File.WriteAllText(path, File.ReadAllText(path).Replace(saved, left, StringComparison.Ordinal));

        Assert.Throws<DriverException>(watch.Check);
    }
}
