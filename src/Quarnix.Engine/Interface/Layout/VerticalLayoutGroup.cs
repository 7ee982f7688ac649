namespace Quarnix.Engine;

/// <summary>A column, from top to bottom.</summary>
public sealed class VerticalLayoutGroup() : LineLayoutGroup(Axis.Vertical);
