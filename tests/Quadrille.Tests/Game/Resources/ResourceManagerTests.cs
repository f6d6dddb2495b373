/*
 * Checks how the resource manager answers for texts, notes, songs and covers: from shipped files,
 * from memory or from the server. A test lays out its content with Ship or Publish and changes
 * files or settings before Launch, so that the manager starts on that state. Loads answer through
 * callbacks while frames are stepped, and rig.Note, rig.Answer and rig.WaitFor step until the
 * answer is there. The recorded requests then show whether the server was asked, and the log shows
 * which failures were reported.
 */
using Quadrille.Game.Core;
using Quadrille.Game.Resources;
using Quadrille.Host.Audio;
using Quadrille.Host.Graphics;
using SkiaSharp;
using static Quadrille.Tests.Game.Resources.ResourceRig;

namespace Quadrille.Tests.Game.Resources;

public sealed class ResourceManagerTests : IDisposable
{
    private const string Table = "Tables/Genre.txt";
    private const string Cover = "Images/jig.png";

    private readonly ResourceRig rig = new();

    public void Dispose() => rig.Dispose();

    [IsolatedFact]
    public void ShippedContentLoadsOnceAndThenAnswersFromMemory()
    {
        Ship((Table, Bytes("café")), ("Notes/jig.bytes", Bytes("tiles")), ("Songs/jig.mp3", Mp3));
        var resources = rig.Launch();
        // Without a callback the call only looks in memory, so before the first load it gives
        // null.
        Assert.Null(resources.LoadAudio("jig"));

        rig.WaitFor(resources.LoadAllConfig);
        var clip = rig.Answer<AudioClip>(answer => resources.LoadAudio("jig", answer));

        // A path is found with or without its extension, and an unknown one gives null without an
        // error.
        Assert.Equal(["café", "café", null], new[] { Table, "Tables/Genre", "Tables/None" }.Select(resources.LoadText));
        Assert.Equal("tiles", rig.Note("Notes/jig"));
        Assert.Equal(Bytes("tiles"), resources.LoadNote("Notes/jig.bytes"));
        var heard = new List<object?>();
        resources.LoadAudio("Songs/jig.mp3", heard.Add, progress => heard.Add(progress));
        // No frame is stepped here: a clip already in memory is handed over within the call,
        // followed by a progress of 1.
        Assert.Equal([clip!, 1f], heard);
        Assert.Empty(rig.Server.Requests);
        Assert.Empty(rig.Log.Errors);
    }

    [IsolatedFact]
    public void CallersOfOneCoverGetOneSpriteInTheOrderTheyAskedThoughOneOfThemThrows()
    {
        Ship((Cover, Png()));
        var resources = rig.Launch();
        var answers = new List<(int Caller, Sprite? Sprite)>();

        resources.LoadTexture("jig", sprite => answers.Add((0, sprite)));
        // The name and the full path mean the same cover, so all three calls share one load. The
        // exception of this caller must be logged and must not keep the third from its answer.
        resources.LoadTexture("jig", _ => throw new InvalidOperationException("The row is gone."));
        resources.LoadTexture(Cover, sprite => answers.Add((2, sprite)));
        rig.WaitFor(resources.WaitforFinish);

        Assert.Equal([0, 2], answers.Select(answer => answer.Caller));
        Assert.NotNull(answers[0].Sprite);
        Assert.Same(answers[0].Sprite, answers[1].Sprite);
        Assert.Contains("The row is gone.", Assert.Single(rig.Log.Errors));
    }

    [IsolatedFact]
    public void ShippedFilesAreAnsweredInTheOrderAskedAndManyToAFrame()
    {
        var paths = Enumerable.Range(0, 7).Select(number => $"Notes/{number}.bytes").ToList();
        Ship([.. paths.Select(path => (path, Bytes(path)))]);
        var resources = rig.Launch();
        var answered = new List<string>();
        paths.ForEach(path => resources.LoadNote(path, _ => answered.Add(path)));

        // Five run at once, and each read takes a frame of its own.
        for (var frame = 0; frame < 3; frame++)
        {
            rig.Step();
            // Reads may finish at different times, but what has been answered so far must be the
            // first paths in the order asked.
            Assert.Equal(paths[..answered.Count], answered);
        }

        // Seven answers in three frames; one read at a time would have needed seven.
        Assert.Equal(paths, answered);
    }

    [IsolatedFact]
    public void MissingAndDamagedTextsAreLoggedAndTheRestLoads()
    {
        Ship((Table, Bytes("whole")), ("Tables/Gone.txt", Bytes("a")), ("Tables/Cut.txt", Bytes("b")));
        // Removed and spoiled only after shipping, so the manager still expects both files and has
        // to report them. A path it does not know is not an error.
        File.Delete(Shipped(Stored("Tables/Gone.txt")));
        File.WriteAllText(Shipped(Stored("Tables/Cut.txt")), "not a block");
        var resources = rig.Launch();

        rig.WaitFor(resources.LoadAllConfig);

        Assert.Equal(["whole", null, null], new[] { Table, "Tables/Gone", "Tables/Cut" }.Select(resources.LoadText));
        Assert.Contains(
            $"(Res) Failed create asset bundle from memory, tag: {StoredName.Of("Tables/Gone.txt")}", rig.Log.Errors);
        Assert.Equal(2, rig.Log.Errors.Count());
    }

    [IsolatedFact]
    public void WithNoContentAtAllTheStartUpGoesOnAndLoadsAnswerNothing()
    {
        Directory.Delete(Shipped(""), recursive: true);
        var resources = rig.Launch();

        // With no content there is no config group, so the callback must not run. The manager
        // still has to reach its finished state below.
        resources.LoadAllConfig(() => Assert.Fail("There is no config group to finish."));
        rig.WaitFor(resources.WaitforFinish);

        Assert.Null(rig.Note("Notes/jig"));
        Assert.Empty(rig.Server.Requests);
    }

    [IsolatedFact]
    public void WithNoAddressSetWhatIsNotShippedIsAnsweredWithNothing()
    {
        // Set before Launch, so that the manager is created without a server address.
        GameSettings.Current = new GameSettings();
        var resources = rig.Launch();

        rig.WaitFor(resources.LoadAllConfig);
        rig.WaitFor(resources.InitRemote);
        Assert.Null(rig.Note("Notes/jig"));
        GSetting.IsTestMode = true;
        // Asked again because test mode takes another way to the file, and that way must cope with
        // the missing address too.
        Assert.Null(rig.Note("Notes/jig"));
    }

    [IsolatedFact]
    public void AShippedCoverThatDoesNotDecodeIsDownloadedNextTime()
    {
        Ship((Cover, Bytes("no picture")));
        rig.Publish(1, (Cover, Png()));
        var resources = rig.Launch();

        // The failing call does not go on to the server itself. It gives up the shipped copy, and
        // the next call downloads the published one.
        Assert.Null(rig.Answer<Sprite>(answer => resources.LoadTexture("jig", answer)));
        Assert.Equal([$"(Res) Failed create asset Image, tag: {StoredName.Of(Cover)}"], rig.Log.Errors);
        Assert.NotNull(rig.Answer<Sprite>(answer => resources.LoadTexture("jig", answer)));
    }

    [IsolatedTheory]
    [InlineData("Notes/jig.bytes", false)]
    [InlineData("Notes/jig.bytes", true)]
    [InlineData("Songs/jig.mp3", false)]
    [InlineData("Songs/jig.mp3", true)]
    public void AShippedSongFileThatIsMissingOrDamagedIsDownloadedNextTime(string path, bool damaged)
    {
        (string, byte[])[] song = [("Notes/jig.bytes", Bytes("tiles")), ("Songs/jig.mp3", Mp3)];
        Ship(song);
        rig.Publish(1, song);
        // Deleted in both cases; for the damaged one, text that is no song is then written in its
        // place.
        File.Delete(Shipped(Stored(path)));
        if (damaged)
        {
            File.WriteAllText(Shipped(Stored(path)), "no song");
        }

        var resources = rig.Launch();
        // The two kinds are loaded through different methods, and the song is asked for by its
        // bare name.
        object? Load() => path.EndsWith(".mp3", StringComparison.Ordinal)
            ? rig.Answer<AudioClip>(answer => resources.LoadAudio("jig", answer))
            : rig.Note("Notes/jig");

        Assert.Null(Load());
        Assert.NotNull(Load());
        // One request in all: the first load fails without asking the server, and the undamaged
        // file is not fetched.
        Assert.Equal(["android/" + Stored(path)], rig.Server.Requests.Select(request => request.Path));
    }

    [IsolatedFact]
    public void TestModeFetchesPlainFilesAfreshUnderTheirLogicalPaths()
    {
        // The space and the # have to be escaped in the request, since a bare # would cut the
        // address off there.
        Ship(("Notes/a #1.bytes", Bytes("shipped")));
        rig.Server.Put("android_test/resources/Notes/a #1.bytes", "draft");
        rig.Server.Put("android_test/resources/Songs/jig.mp3", Mp3);
        var resources = rig.Launch();
        Assert.Equal("shipped", rig.Note("Notes/a #1"));

        // The shipped note is already in memory, so the next read also proves that test mode
        // passes over it.
        GSetting.IsTestMode = true;

        Assert.Equal("draft", rig.Note("Notes/a #1"));
        // The draft has taken the place of the shipped note in memory as well.
        Assert.Equal(Bytes("draft"), resources.LoadNote("Notes/a #1"));
        Assert.NotNull(rig.Answer<AudioClip>(answer => resources.LoadAudio("jig", answer)));
        Assert.Null(rig.Note("Notes/none"));
    }

    private static byte[] Png()
    {
        // The picture only has to decode; no test looks at its pixels.
        using var bitmap = new SKBitmap(4, 4);
        return bitmap.Encode(SKEncodedImageFormat.Png, quality: 100).ToArray();
    }
}
