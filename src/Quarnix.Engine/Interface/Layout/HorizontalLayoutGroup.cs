namespace Quarnix.Engine;

/// <summary>A row, from left to right.</summary>
public sealed class HorizontalLayoutGroup() : LineLayoutGroup(Axis.Horizontal);
