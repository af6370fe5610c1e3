namespace Data;

/// <summary>A mart is open to travel to, the one the player is in, or not reached yet.</summary>
public enum MartItemState
{
    Opened = 0,
    Active = 1,
    Locked = 2,
}
