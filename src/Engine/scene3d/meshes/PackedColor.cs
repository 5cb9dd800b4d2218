namespace Lanternwake.Engine;

/// <summary>Colours as the graphics card takes them: one byte a channel, red lowest, multiplied by their alpha.</summary>
public static class PackedColor
{
    /// <summary>An additive colour is packed with no alpha, so that it hides nothing of what lies behind it.</summary>
    public static uint Pack(Color color, Blend blend = Blend.Alpha) =>
        Pack(new Vector4(new Vector3(color.R, color.G, color.B) * color.A, blend == Blend.Additive ? 0 : color.A));

    public static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Vector4 Unpack(uint packed) => new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255;
}
