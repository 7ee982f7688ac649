namespace Quarnix.Game;

/// <summary>The names by which clips find the parts of a unit model.</summary>
internal static class Joints
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string RightArm = "RightArm";
    public const string LeftArm = "LeftArm";
    public const string RightWing = "RightWing";
    public const string LeftWing = "LeftWing";
    public const string Tail = "Tail";
}
