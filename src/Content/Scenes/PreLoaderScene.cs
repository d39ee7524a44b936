/*
 * Builds the starting scene: the installers for the run's services, the warm-up, the preloader
 * with the saved data and sound, and the object pools. Build creates the warm-up and the pools
 * before the objects, because each is used twice: as a component on an object of its own and as a
 * reference held by the Preloader.
 */
using Data;
using Game;
using Installers;
using Velmora.Core;
using Velmora.Core.Effects;

namespace Velmora.Content;

/// <summary>The scene that every run begins in.</summary>
static class PreLoaderScene
{
    public static SceneObject[] Build()
    {
        var warmUp = new DataPreloader();
        // Keep these single instances: a second one made for the Preloader would belong to no
        // scene object. Poses and backgrounds each take two templates, the plain button and the
        // rewarded one, while the feed takes one.
        var (poses, backgrounds, days) = (
            new PosePool { _mainObject = ShowButtons.Pose, _additionalPoseSelectButton = ShowButtons.RewardedPose },
            new BackgroundPool { _mainObject = ShowButtons.Background, _additionalBackgroundSelectButton = ShowButtons.RewardedBackground },
            new InstagramPool { _mainObject = FeedCell.Template });
        var dots = new PageIconsPool { _mainObject = PageDot.Template };
        return
        [
            new SceneObject("Services").With(new Installation(
                new UiInstaller(),
                new EffectInstaller { effects = EffectCatalogue.Catalogue },
                new CollectionInstaller(Catalogue.Lookup),
                new ProgressDataInstaller(ProgressRewards.Template))),
            new SceneObject("Warm-up").With(warmUp),

            // This object outlives the scene, and so carries what the whole run needs.
            new SceneObject("Preloader").With(
                new SaveData { subsConfig = Catalogue.Subscribers },
                new Preloader
                {
                    _dataPreloader = warmUp,
                    _posePool = poses,
                    _backgroundPool = backgrounds,
                    _instagramPool = days,
                    _pageIconsPool = dots,
                    _iconsMadeWhileLoading = Backgrounds.Icons,
                }).Holding(SoundDesk.Build()),
            new SceneObject("Pose buttons").With(poses),
            new SceneObject("Background buttons").With(backgrounds),
            new SceneObject("Feed days").With(days),
            new SceneObject("Page dots").With(dots),
        ];
    }
}
