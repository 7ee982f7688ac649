namespace Quarnix.Game;

/// <summary>
/// Trims a road segment's bar so that it runs from the rim of its own milestone's node to the rim of the node below,
/// whatever the sizes of the two segments.
/// </summary>
public sealed class RoadBarFit(UIMilestoneSegmentSmall segment, RectObject track, float nodeRadius) : Component
{
    protected override void LateUpdate()
    {
        if (segment.Data is not { } data)
        {
            return;
        }

        // The bar ends at the rims of the nodes it joins; the lowest piece ends at the road's start, where no node is.
        var bottom = data.Position == UIMilestoneSegmentSmall.InputData.SegmentPosition.Bottom ? 0 : nodeRadius;
        var place = Place.Fill(new Insets(0, nodeRadius, 0, bottom));
        if (track.Place != place)
        {
            track.Place = place;
        }
    }
}
