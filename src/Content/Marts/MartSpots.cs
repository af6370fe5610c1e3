namespace Content.Marts;

/// <summary>Empty nodes, with room kept free around them, where the features put their things.</summary>
/// <param name="DriveThrough">The loading area. The car stops at local z +2.6 and drives along local +x.</param>
/// <param name="Atm">The machine, with its area at local z -1.4.</param>
/// <param name="Wheel">The wheel of fortune, with its area at local z -1.5.</param>
/// <param name="Bubble1">Near the first register.</param>
/// <param name="Bubble2">Near the second register, and out of reach until that part of the mart is open.</param>
public sealed record MartSpots(Node DriveThrough, Node Atm, Node Wheel, Node Bubble1, Node Bubble2);
