/*
 * Runs the game as a process of its own and judges it from outside, by its exit code, its output
 * and the files it leaves. A Desk lends the display and the data folder, and AssertRefuses holds
 * what the refused starts have in common. Files written during shutdown are read only after
 * WaitForExit has returned.
 */
using Playtesting;

namespace Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.")]
    [InlineData("--fullscreen", 1, "Usage:")]
    [InlineData("--size 12", 1, "Usage:")]
    [InlineData("--server file:///etc/passwd", 1, "Usage:")]
    public void AnswersTheCommandLineWithoutAWindow(string arguments, int exitCode, string answer)
    {
        // Splitting at spaces turns "--size 12" into two arguments.
        using var game = new GameProcess(arguments.Split(' '));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains(answer));
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("DISPLAY", ":7654", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void ExplainsWhyThereIsNoWindow(string variable, string value, string reason)
    {
        using var desk = new Desk();
        // The row's variable comes last, so the DISPLAY rows pass that name twice and count on the
        // later value.
        using var game = new GameProcess(["--data-dir", desk.DataFolder], ("DISPLAY", desk.Display), (variable, value));

        AssertRefuses(game, reason);
    }

    [Fact]
    public void RefusesADataFolderThatCannotBeWritten()
    {
        // The parent of this path is the test assembly, a file, so no folder can be created there
        // whatever rights the user has.
        var underAFile = Path.Combine(typeof(LaunchTests).Assembly.Location, "data");
        using var game = new GameProcess(["--data-dir", underAFile]);

        AssertRefuses(game, "cannot be written");
    }

    [Fact]
    public void LeavesAloneADataFolderThatAnotherCopyHolds()
    {
        using var desk = new Desk();
        using (new DiskFolder(desk.DataFolder))
        {
            // The two listings compare names, not contents: the refused copy must neither add nor
            // remove a file.
            var before = Directory.GetFiles(desk.DataFolder);
            using var second = desk.Launch();

            AssertRefuses(second, "Another copy");
            Assert.Equal(before, Directory.GetFiles(desk.DataFolder));
        }

        // The holder is disposed by now, so the same folder must open again.
        using var later = desk.Launch().WaitForWindow();
    }

    [Theory]
    [InlineData(Signals.Terminate)]
    [InlineData(Signals.Interrupt)]
    public void ASignalTakesTheFocusAwayAndEndsTheGameCleanly(int signal)
    {
        using var desk = new Desk();
        using var game = desk.Launch().WaitForLog("Loaded Level1Scene");
        var save = Path.Combine(desk.DataFolder, "save.dat");
        // Gone, so that only the save made on the way out can bring it back.
        File.Delete(save);

        game.Send(signal);

        Assert.Equal(0, game.WaitForExit());
        Assert.True(File.Exists(save), "Nothing was saved on the way out");
        var log = File.ReadAllLines(Path.Combine(desk.DataFolder, GameLog.FileName));
        Assert.Contains(log, line => line.EndsWith(" INFO Paused"));
        Assert.DoesNotContain(log, line => line.Contains(" ERROR "));
    }

    private static void AssertRefuses(GameProcess game, string reason)
    {
        // A refusal is exit code 1 and exactly one error line, which contains the reason.
        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
