namespace Tunora.Game.Tests;

/// <summary>A steady sound at half of full scale, for tests that listen.</summary>
static class Tone
{
    const int Rate = 8000;

    public static byte[] Wav(int seconds)
    {
        var (file, bytes) = (new MemoryStream(), seconds * Rate * sizeof(short));
        using var writer = new BinaryWriter(file);
        writer.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + bytes), .. "WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0]);
        writer.Write([.. BitConverter.GetBytes(Rate), .. BitConverter.GetBytes(Rate * sizeof(short)), 2, 0, 16, 0]);
        writer.Write([.. "data"u8, .. BitConverter.GetBytes(bytes)]);
        for (var i = 0; i < seconds * Rate; i++) writer.Write((short)(short.MaxValue / 2));
        return file.ToArray();
    }

    /// <summary>Ships a second of it under each resource path.</summary>
    public static void Ship(Device device, params string[] paths)
    {
        foreach (var path in paths) device.Assets.Put($"{path}.wav", Wav(1));
    }
}
