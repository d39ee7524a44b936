using Character;
using SkiaSharp;
using UI;

namespace Velmora.Playtest;

// The photo as the show panel would take it, in each pose of its strip, at the ends of both sliders.
partial class Playthrough
{
    const int PhotoThumb = 360;

    /// <summary>
    /// From the show panel, writes photo_POSE_fit_F_view_V.png at full size for every pose of the strip and each end of the
    /// fit and view sliders, and photos.png with all of them small: a row for each pose. The panel's own picks are put back.
    /// </summary>
    public object PhotoSheets(string folder)
    {
        var panel = World.Running<ShowPanel>().FirstOrDefault() ?? throw new PlaytestException("The show panel is not up.");
        Directory.CreateDirectory(folder);
        var strip = panel.SelectedPoseCollection;
        var camera = CameraManager.Instance.ScreenshotCamera;
        (float Fit, float View)[] ends = [(0, 0.5f), (1, 0.5f), (0.5f, 0), (0.5f, 1)];
        var thumbs = new List<SKImage>();
        var buttons = strip.PoseButtons.Where(static button => button.Exists()).Take(6).ToList();
        foreach (var button in buttons)
        {
            button.Click();
            Run(1.5f);
            foreach (var (fit, view) in ends)
            {
                panel._boobsSlider.Slider.Value = fit;
                panel._cameraSlider.Slider.Value = view;
                Step(2);
                camera.SceneObject.SetActive(true);
                var photo = Screenshot.Take(camera);
                camera.SceneObject.SetActive(false);
                File.WriteAllBytes(Path.Combine(folder, $"photo_{button.Id}_fit_{fit:0.0}_view_{view:0.0}.png"), photo.EncodePng());
                thumbs.Add(photo.Resized(PhotoThumb, PhotoThumb).ToImage());
            }
        }

        panel._boobsSlider.Slider.Value = 0.5f;
        panel._cameraSlider.Slider.Value = 0.5f;
        Step(2);
        Save(Path.Combine(folder, "photos.png"), Grid([.. thumbs], ends.Length));
        ThrowIfErrorLogged();
        return new { photos = thumbs.Count, size = camera.Target?.Width };
    }
}
