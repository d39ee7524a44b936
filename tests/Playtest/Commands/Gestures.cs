namespace Velmora.Playtest;

// The pointer, in window pixels from the top left, and the keyboard. Each step takes a frame.
partial class Playthrough
{
    public void Tap(string target) => Tap(Locate(target));

    public void Tap(Vector2 pixel)
    {
        Move(pixel);
        Down(pixel);
        Up();
    }

    public void Down(Vector2 pixel)
    {
        World.Input.Move(World.Display.FromWindow(pixel));
        World.Input.Press();
        Step();
    }

    public void Move(Vector2 pixel)
    {
        World.Input.Move(World.Display.FromWindow(pixel));
        Step();
    }

    public void Up()
    {
        World.Input.Release();
        Step();
    }

    public void Type(string text)
    {
        if (!World.Input.WantsText)
            throw new PlaytestException("No field has the keyboard.");

        World.Input.Type(text);
        Step();
    }
}
