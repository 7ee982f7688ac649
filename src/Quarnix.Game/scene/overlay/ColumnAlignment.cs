namespace Quarnix.Game;

/// <summary>
/// Lines a row of a two-column grid up with its column: to the left in the first, to the right in the second, so
/// that rows of any length read as two straight columns.
/// </summary>
internal sealed class ColumnAlignment : Component
{
    protected override void LateUpdate()
    {
        if (Object.Get<Label>() is not { } label || Object.Parent is not { } grid || grid.Get<GridLayoutGroup>() is not { Columns: 2 })
        {
            return;
        }

        var position = 0;
        foreach (var sibling in grid.Children)
        {
            if (sibling == Object)
            {
                break;
            }

            position += sibling.ActiveSelf ? 1 : 0;
        }

        label.Alignment = position % 2 == 0 ? Alignment.MiddleLeft : Alignment.MiddleRight;
    }
}
