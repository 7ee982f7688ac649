namespace Quarnix.Game;

/// <summary>
/// Trims a road segment's bar so that it runs from the rim of its own milestone's node to the rim of the node above,
/// whatever the sizes of the two segments.
/// </summary>
public sealed class RoadBarFit(UIMilestoneSegmentSmall segment, RectObject track, float nodeRadius, float smallHeight) : Component
{
    protected override void LateUpdate()
    {
        if (segment.Data is not { } data)
        {
            return;
        }

        // The segment's layout padding places the bar between the two segments' middles; an arena segment is
        // twice as tall, which leaves the bar half a small segment too long above an arena and as much too short below one.
        var top = nodeRadius + (data.IsBigArenaPrefab ? smallHeight / 2 : 0);
        var bottom = nodeRadius - (data.IsArenaItemPrev ? ((RectObject)segment.Object).Height / 2 : 0);
        var place = Place.Fill(new Insets(0, top, 0, bottom));
        if (track.Place != place)
        {
            track.Place = place;
        }
    }
}
