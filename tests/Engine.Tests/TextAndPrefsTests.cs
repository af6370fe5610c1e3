/*
 * Covers short number texts, stored preferences and the choice of language. A restart is played by
 * two hosts, one after the other, over the same memory folder: what the first leaves there is all
 * that the second should know.
 */
using Playtesting;

namespace Engine.Tests;

public sealed class TextAndPrefsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1239, "1.23K")]
    [InlineData(45_690, "45.6K")]
    [InlineData(999_999, "999K")]
    [InlineData(2.5e15, "2.5aa")]
    public void Large_numbers_round_down_to_three_digits(double value, string text) =>
        Assert.Equal(text, LargeNumber.ToAlphabetic(value));

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_gives_the_defaults()
    {
        var folder = new MemoryFolder();
        using (new HeadlessHost(folder: folder))
            Prefs.Set("Music", -12.5f);
        using (new HeadlessHost(folder: folder))
            Assert.Equal(-12.5f, Prefs.GetFloat("Music"));

        // The JSON breaks off inside an array. Reading must neither throw nor keep the old value,
        // but give the caller's default.
        folder.Replace(Prefs.FileName, "{\"Music\": [oops"u8);
        using (new HeadlessHost(folder: folder))
            Assert.Equal(3, Prefs.GetFloat("Music", 3));
    }

    [Theory]
    [InlineData("de", "de")]
    [InlineData("fr", "en")]
    public void The_first_start_follows_the_system_s_language_and_a_choice_is_remembered(string system, string first)
    {
        var folder = new MemoryFolder();
        using (new HeadlessHost(folder: folder))
        {
            Translation.Install(Content.Texts.Table, system);
            Assert.Equal(first, Translation.Language);
            Translation.Language = "ru";
        }
        using (new HeadlessHost(folder: folder))
        {
            Translation.Install(Content.Texts.Table, system);
            // The system's language is passed in again, yet the Russian chosen in the first run
            // must win.
            Assert.Equal("с", Translation.Get("S"));
        }
    }
}
