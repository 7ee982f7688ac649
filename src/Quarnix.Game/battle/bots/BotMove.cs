namespace Quarnix.Game;

/// <summary>A cell a bot may tap, with its group's size and the group's row nearest the middle (0 is the front).</summary>
public readonly record struct BotMove(int Index, int FrontRow, int Size);
