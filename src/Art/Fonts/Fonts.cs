namespace Velmora.Art;

/// <summary>Nunito: black for titles and buttons, bold for the rest.</summary>
public static class Fonts
{
    public static readonly Font Black = Load("Nunito-Black");
    public static readonly Font Bold = Load("Nunito-Bold");

    static Font Load(string name)
    {
        using var file = typeof(Fonts).Assembly.GetManifestResourceStream($"{name}.ttf")
            ?? throw new FileNotFoundException($"The font {name} is not in the program.");
        return new Font(name, file);
    }
}
