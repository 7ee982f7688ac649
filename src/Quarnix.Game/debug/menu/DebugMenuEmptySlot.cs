namespace Quarnix.Game;

/// <summary>Keeps a cell of a panel free. With children, it opens their panel as soon as it is shown.</summary>
public class DebugMenuEmptySlot : DebugMenuItem;
