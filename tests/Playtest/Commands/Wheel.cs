namespace Velmora.Playtest;

// The mouse wheel, over a point of the window.
partial class Playthrough
{
    /// <summary>Turns the wheel by so many notches over a point: positive away from the player, which goes back up a list.</summary>
    public void Wheel(Vector2 pixel, float notches)
    {
        Move(pixel);
        World.Input.Scroll(new Vector2(0, notches));
        Step();
    }
}
