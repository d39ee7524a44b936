using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Poses;

/// <summary>
/// Where a hand is held, in millimetres and directions of the bone that carries it (none for the room): the wrist, the way the
/// elbow points, the way the fingers run and the back of the hand faces, and how far the fingers curl.
/// </summary>
sealed record Hand(int Holder, Vector3 Wrist, Vector3 Pole, Vector3 Along, Vector3 Back, float Curl = 8, float TipCurl = 10, float Shrug = 0)
{
    public const int Free = -1;

    /// <summary>The same hold on the other side.</summary>
    public Hand Mirrored() => this with
    {
        Wrist = Mirror(Wrist, -1),
        Pole = Mirror(Pole, -1),
        Along = Mirror(Along, -1),
        Back = Mirror(Back, -1),
    };

    /// <summary>The hold in the room, for a figure whose spine stands as given.</summary>
    public Reach In(Figure.Posing pose)
    {
        var turn = Holder == Free ? Quaternion.Identity : pose.Turn(Holder);
        var wrist = Holder == Free ? Wrist / 1000 : pose.Moved(Holder, Wrist / 1000);
        return new Reach(wrist, Vector3.Transform(Pole, turn), Vector3.Transform(Along, turn), Vector3.Transform(Back, turn), Curl, TipCurl, Shrug);
    }

    /// <summary>A hold resolved in the room, in metres.</summary>
    public readonly record struct Reach(Vector3 Wrist, Vector3 Pole, Vector3 Along, Vector3 Back, float Curl, float TipCurl, float Shrug)
    {
        public static Reach Lerp(Reach a, Reach b, float t) => new(
            Vector3.Lerp(a.Wrist, b.Wrist, t), Vector3.Lerp(a.Pole, b.Pole, t), Vector3.Lerp(a.Along, b.Along, t),
            Vector3.Lerp(a.Back, b.Back, t), float.Lerp(a.Curl, b.Curl, t), float.Lerp(a.TipCurl, b.TipCurl, t), float.Lerp(a.Shrug, b.Shrug, t));
    }
}
