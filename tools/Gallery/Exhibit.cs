/*
 * Finds the tool's picture-making methods by reflection, so a new one needs no registration.
 * Matching picks them by name, and TryShow runs one with its own Studio and turns an exception
 * into a printed message and false.
 */
using System.Reflection;
using System.Text.Json;
using Desktop;

namespace Gallery;

/// <summary>Any public static method of this tool that takes just a <see cref="Studio"/>. Its pictures are named after it.</summary>
internal sealed class Exhibit(MethodInfo method)
{
    public string Name { get; } = JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name);

    /// <summary>
    /// Hyphens are dropped and case is ignored, so "fish-hall" finds MartExhibits.FishHall. A class
    /// name brings all its exhibits, and an empty filter matches everything.
    /// </summary>
    public static List<Exhibit> Matching(string filter) =>
        [
            .. from type in typeof(Exhibit).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Static)
            where method.GetParameters() is [var only] && only.ParameterType == typeof(Studio)
            where $"{type.Name}.{method.Name}".Contains(filter.Replace("-", ""), StringComparison.OrdinalIgnoreCase)
            select new Exhibit(method),
        ];

    public bool TryShow(Darkroom darkroom, PixelSize size)
    {
        try
        {
            // A delegate lets exceptions through unwrapped, unlike Invoke. The method must return
            // void, or creating the delegate fails.
            method.CreateDelegate<Action<Studio>>()(new Studio(darkroom, Name, size));
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{Name} failed: {error}");
            return false;
        }
    }
}
