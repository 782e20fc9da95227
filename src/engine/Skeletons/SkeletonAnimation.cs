/*
 * Reads an animation from JSON into face keys and one key track per bone channel. Bone names
 * become indices into the rig's joints, so the poses given to Apply must be in that order. Apply
 * expects rest poses and changes them in place, while FaceAt picks the face separately.
 */
using System.Globalization;
using System.Text.Json;

namespace Tunora.Engine;

/// <summary>Key frames for the bones of a rig, and the faces that go with them.</summary>
public sealed class SkeletonAnimation
{
    readonly (float Time, string Face)[] faces;
    readonly List<(int Bone, Channel Channel, KeyTrack Keys)> tracks = [];

    internal SkeletonAnimation(string name, JsonElement json, Rig rig)
    {
        Name = name;
        Seconds = json.GetProperty("seconds").GetSingle();
        Rate = json.TryGetProperty("rate", out var rate) ? rate.GetInt32() : null;
        // Keys stay in file order and nothing sorts them, so the file must list times ascending.
        faces = Keys(json.GetProperty("faces"), face => $"{face}");
        foreach (var track in json.GetProperty("tracks").EnumerateObject())
        {
            // "arm.angle" gives bone "arm" and Channel.Angle; an unknown bone or channel throws.
            var target = track.Name.Split('.');
            var keys = new KeyTrack(Keys(track.Value, value => value.GetSingle()));
            tracks.Add((rig.IndexOf(target[0]), Enum.Parse<Channel>(target[1], ignoreCase: true), keys));
        }
    }

    enum Channel { X, Y, Angle, Width, Height }

    public string Name { get; }
    public float Seconds { get; }

    /// <summary>How many poses a second are enough to show it; null for one in every frame.</summary>
    internal int? Rate { get; }

    internal long MemorySize => tracks.Sum(track => track.Keys.MemorySize);

    internal string FaceAt(float time)
    {
        // Steps back to the last key that is not later than the time. With keys at 0, 0.5 and 1,
        // time 0.7 gives the one at 0.5; a time before the first key gives the first.
        var index = faces.Length - 1;
        while (index > 0 && faces[index].Time > time) index--;
        return faces[index].Face;
    }

    /// <summary>Moves the bones on from their rest poses.</summary>
    internal void Apply(float time, Span<BonePose> poses)
    {
        foreach (var (bone, channel, keys) in tracks)
        {
            var (pose, value) = (poses[bone], keys.At(time));
            // Position and angle add to the pose, but width and height replace its scale: angle 10
            // with key 15 becomes 25, while width 1.2 sets the X scale to 1.2.
            poses[bone] = channel switch
            {
                Channel.X => pose with { Position = pose.Position + new Vector2(value, 0) },
                Channel.Y => pose with { Position = pose.Position + new Vector2(0, value) },
                Channel.Angle => pose with { Angle = pose.Angle + value },
                Channel.Width => pose with { Scale = pose.Scale with { X = value } },
                _ => pose with { Scale = pose.Scale with { Y = value } },
            };
        }
    }

    static (float, T)[] Keys<T>(JsonElement json, Func<JsonElement, T> read) =>
        [.. json.EnumerateObject().Select(key => (float.Parse(key.Name, CultureInfo.InvariantCulture), read(key.Value)))];
}
