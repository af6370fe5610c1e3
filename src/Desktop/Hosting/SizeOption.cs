/*
 * Turns --size into a PixelSize, or null when the option is left out.
 */
using System.CommandLine;

namespace Desktop;

public sealed class SizeOption : Option<PixelSize?>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = result =>
        {
            var size = PixelSize.Parse(result.Tokens[0].Value);
            // "1280x100" fails here, as 100 is below PixelSize.SmallestSide.
            if (size is null)
                result.AddError("--size takes a width and a height from 200 to 8192, such as 1280x800.");
            return size;
        };
    }
}
