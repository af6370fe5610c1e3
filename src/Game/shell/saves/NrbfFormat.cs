/*
 * Supplies the numbers and names that writer, metadata and reader must agree on; they go into the
 * file as they stand, so changing one changes the format.
 */
namespace Data.Saves;

/// <summary>The codes of [MS-NRBF] that a save uses.</summary>
internal static class NrbfFormat
{
    public const int RootId = 1;
    /// <summary>
    /// SaveWriter counts on from here, so the next id it gives out is 3.
    /// </summary>
    public const int LibraryId = 2;
    public const string LibraryName = "BrineAndDime, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ListClass = "System.Collections.Generic.List`1";
    public const string EnumMember = "value__";

    public enum RecordType : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        BinaryArray = 7,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
    }

    public enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    public enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
    }

    /// <summary>
    /// The element's class and library go in double brackets: a list of PurchaseModel ends in
    /// [[Data.Models.PurchaseModel, library]].
    /// </summary>
    public static string ListOf(ClassShape element) => $"{ListClass}[[{element.ClassName}, {LibraryName}]]";
}
