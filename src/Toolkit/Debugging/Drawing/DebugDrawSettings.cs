namespace Tovin.Engine.DebugUtils;

/// <summary>Lets a scene supply the material of <see cref="DebugDraw"/>, or just a name for it.</summary>
public class DebugDrawSettings : Component
{
    public string? Shader;
    public Material? Material;
}
