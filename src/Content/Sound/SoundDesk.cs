using Velmora.Core;

namespace Velmora.Content;

/// <summary>The object that plays the game's sound, with a source each for music, sounds and effects.</summary>
static class SoundDesk
{
    public static SceneObject Build()
    {
        var (music, sounds, effects) = (new AudioSource(), new AudioSource(), new AudioSource());
        return new SceneObject("Sound")
            .With(new SoundManager
            {
                config = SoundTable.Build(),
                audioSourceBackground = music,
                audioSourceMain = sounds,
                audioSourceEffects = effects,
            })
            .Holding(
                new SceneObject("Music").With(music),
                new SceneObject("Sounds").With(sounds),
                new SceneObject("Effects").With(effects));
    }
}
