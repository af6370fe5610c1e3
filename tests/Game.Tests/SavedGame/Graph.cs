/*
 * Turns a graph of records into text lines for comparison, or rebuilds it as another set of
 * classes. Both walks recurse through scalars, enums, lists and records, and take a record's
 * fields from the same sorted helper. Neither remembers where it has been, so the graph must not
 * contain a cycle.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Game.Tests.SavedGame;

/// <summary>Compares and copies records by their public fields' names, whichever classes hold them.</summary>
internal static class Graph
{
    /// <summary>One line for each field, such as "levelModels[1].purchaseModels[4].dollars=350". Kinds are numbers.</summary>
    public static List<string> Lines(object? root)
    {
        var lines = new List<string>();
        Walk(root, "");
        return lines;

        void Walk(object? value, string path)
        {
            switch (value)
            {
                // A scalar type missing here is walked as a record: a double, with no public
                // instance fields, would add no line.
                case null or string or bool or int or long:
                    lines.Add($"{path}={value ?? "null"}");
                    break;
                case Enum kind:
                    lines.Add($"{path}={Convert.ToInt32(kind)}");
                    break;
                case IList list:
                    // The count tells an empty list from a null one, which prints "=null".
                    lines.Add($"{path}.Count={list.Count}");
                    for (var i = 0; i < list.Count; i++)
                        Walk(list[i], $"{path}[{i}]");
                    break;
                default:
                    foreach (var field in Fields(value.GetType()))
                        Walk(field.GetValue(value), $"{path}.{field.Name}");
                    break;
            }
        }
    }

    /// <summary>A copy as another set of classes. A field that the target lacks is dropped.</summary>
    public static T Copy<T>(object source) => (T)Copy(source, typeof(T))!;

    private static object? Copy(object? source, Type type)
    {
        switch (source)
        {
            case null or string or bool or int or long:
                return source;
            case Enum kind:
                return Enum.ToObject(type, Convert.ToInt32(kind));
            case IList list:
                // The target must be a generic list type with a parameterless constructor; its
                // first type argument becomes the type of the copied items.
                var copy = (IList)Activator.CreateInstance(type)!;
                foreach (var item in list)
                    copy.Add(Copy(item, type.GetGenericArguments()[0]));
                return copy;
            default:
                // No constructor or field initializer runs, so the public fields get their values
                // only from the loop below.
                var record = RuntimeHelpers.GetUninitializedObject(type);
                var from = Fields(source.GetType()).ToDictionary(field => field.Name);
                // The target's fields lead: a source field without a match is never looked up,
                // while a target field that the source lacks throws KeyNotFoundException.
                foreach (var field in Fields(type))
                    field.SetValue(record, Copy(from[field.Name].GetValue(source), field.FieldType));
                return record;
        }
    }

    /// <summary>
    /// Sorting by name gives two classes that declare the same fields in different orders the same
    /// sequence of lines.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.Name);
}
