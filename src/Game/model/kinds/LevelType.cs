namespace Data;

/// <summary>A mart. Like every saved kind, it is stored by value: never renumber.</summary>
public enum LevelType
{
    Level1 = 0,
    Level2 = 1,
    Level3 = 2,
}
