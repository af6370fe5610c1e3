/*
 * Reads a filter, a folder and a size from the command line and shows the matching exhibits one
 * after another. The exit code is 0 when all of them succeed, and 1 when one fails or nothing
 * matches.
 */
using System.CommandLine;
using Desktop;
using Gallery;
using Playtesting;

var filter = new Argument<string>("filter")
{
    Description = "Only the exhibits whose name or family holds this text",
    DefaultValueFactory = _ => "",
};
var folder = new Option<string>("--out")
{
    Description = "Where the pictures go",
    DefaultValueFactory = _ => "gallery",
};
var size = new SizeOption("The size of the pictures that do not choose their own");
var command = new RootCommand("Takes pictures of the game's models, marts and screens.") { filter, folder, size };
command.SetAction(given =>
{
    var exhibits = Exhibit.Matching(given.GetValue(filter)!);
    if (exhibits.Count == 0)
    {
        Console.Error.WriteLine(
            $"No such exhibit. There are: {string.Join(", ", Exhibit.Matching("").Select(each => each.Name))}"
        );
        return 1;
    }
    using var display = VirtualDisplay.UnlessPresent();
    using var darkroom = new Darkroom(Directory.CreateDirectory(given.GetValue(folder)!).FullName);
    // Count goes through the whole list, so an exhibit that reports failure does not keep the
    // later ones from being shown.
    var failures = exhibits.Count(exhibit => !exhibit.TryShow(darkroom, given.GetValue(size) ?? PixelSize.Default));
    return failures == 0 ? 0 : 1;
});
return command.Parse(args).Invoke();
