using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmora.Game.Tests.Programs;

/// <summary>An X display of a test's own, with a hand to work it and an eye on it. It has no window manager.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";

    readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1400x1100x24", "-nolisten", "tcp", "-noreset"]);
    readonly nint connection;

    public VirtualDisplay()
    {
        Variable = ("DISPLAY", $":{server.ReadLine()}");
        connection = XOpenDisplay(Variable.Value);
        Assert.NotEqual(0, connection);
    }

    /// <summary>What sends a program to this display.</summary>
    public (string Name, string Value) Variable { get; }

    /// <summary>Runs xdotool, and gives what it prints.</summary>
    public string Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        return tool.Finish().Output.Trim();
    }

    public long? FindWindow(string title) =>
        long.TryParse(Do($"search --onlyvisible --name {title}"), CultureInfo.InvariantCulture, out long id) ? id : null;

    /// <summary>The top left corner of the screen.</summary>
    public Bitmap Look(int width, int height)
    {
        const int WholePixels = 2;

        var picture = new Bitmap("Screen", width, height);
        nint image = XGetImage(connection, XDefaultRootWindow(connection), 0, 0, width, height, planes: -1, WholePixels);
        for (int i = 0; i < width * height; i++)
        {
            long rgb = XGetPixel(image, i % width, height - 1 - i / width);
            ReadOnlySpan<byte> rgba = [(byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue];
            rgba.CopyTo(picture.Pixels.AsSpan(i * 4));
        }

        XDestroyImage(image);
        return picture;
    }

    /// <summary>Sends what a window manager sends for the close button. Debian's xdotool can only destroy a window.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33, ThirtyTwoBitData = 32;

        // An XEvent is 24 words: type, serial, sent, display, window, message type, format, and then the data.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, ThirtyTwoBitData);
        message[5] = XInternAtom(connection, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(connection, "WM_DELETE_WINDOW", false);
        XSendEvent(connection, window, false, 0, message);
        XFlush(connection);
    }

    public void Dispose()
    {
        XCloseDisplay(connection);

        // Asked to stop, rather than killed, the server removes its socket.
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
    }

    [DllImport(Xlib)] static extern nint XOpenDisplay(string name);
    [DllImport(Xlib)] static extern void XCloseDisplay(nint display);
    [DllImport(Xlib)] static extern void XFlush(nint display);
    [DllImport(Xlib)] static extern long XDefaultRootWindow(nint display);
    [DllImport(Xlib)] static extern long XInternAtom(nint display, string name, bool onlyIfExists);
    [DllImport(Xlib)] static extern void XSendEvent(nint display, long window, bool propagate, long mask, long[] message);
    [DllImport(Xlib)] static extern nint XGetImage(nint display, long window, int x, int y, int w, int h, long planes, int format);
    [DllImport(Xlib)] static extern long XGetPixel(nint image, int x, int y);
    [DllImport(Xlib)] static extern void XDestroyImage(nint image);
}
