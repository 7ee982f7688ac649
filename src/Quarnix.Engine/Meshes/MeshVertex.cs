using System.Runtime.InteropServices;

namespace Quarnix.Engine;

/// <summary>One corner of a mesh. The colour's alpha says how much of the material's tint it takes.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color);
