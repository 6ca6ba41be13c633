namespace Tarrowfell.Frame;

/// <summary>Plays the menu music and every sound effect, as far as the settings allow.</summary>
public sealed partial class AudioController : Component
{
    private const float Soft = 0.5f;
    private const float Loud = 0.75f;

    public required SoundSource BGmusic;
    public required AudioCharacter audioCharacter;

    /// <summary>The row used last; a hero without a row goes on with it.</summary>
    private int currentWeapon;
    private long? lastClickFrame;

    public static AudioController Instance => PerRun.Get<AudioController>();

    public static Node Create()
    {
        var node = new Node("AudioController");
        var music = node.Add(new SoundSource { Clip = "music/menu-1", Loop = true });
        return node.Having(
            new AudioController
            {
                BGmusic = music,
                audioCharacter = Assets.Table<AudioCharacter>("hero-sounds"),
            }
        );
    }

    /// <summary>Plays a hero's attack sound; <paramref name="index"/> counts from 1, and 0 plays none.</summary>
    public void PlaySoundAttack(int typeWeapon, int index) =>
        PlayOfHero(typeWeapon, index, row => row.ClipsAttack);

    /// <summary>Plays a hero's skill sound; <paramref name="index"/> counts from 1, and 0 plays none.</summary>
    public void PlaySoundSkill(int typeWeapon, int index) =>
        PlayOfHero(typeWeapon, index, row => row.ClipsSkill);

    protected override void Awake()
    {
        if (PerRun.Find<AudioController>() is not null)
        {
            Node.Destroy();
            return;
        }
        PerRun.Set(this);
        BGmusic.Mute = !PrefsUtil.Music;
        BGmusic.Play();
        Scene.Run.Input.ButtonClicked += SoundbuttonAll;
    }

    protected override void OnDestroy() => Scene.Run.Input.ButtonClicked -= SoundbuttonAll;

    protected override void Update() =>
        BGmusic.Mute = !PrefsUtil.Music || ConfigManager.Instance.isMSGamePlay;

    private void PlayOfHero(int heroId, int index, Func<ClipCharacter, string[]> clipsOf)
    {
        if (index <= 0)
            return;
        if (HeroIds.All.Contains(heroId))
            currentWeapon = HeroIds.ToListIndex(heroId);
        Play(clipsOf(audioCharacter.clipCharacters[currentWeapon])[index - 1], Loud);
    }

    private void PlayEffect(string name, float volume = Loud) => Play("effects/" + name, volume);

    private void Play(SoundClip clip, float volume)
    {
        if (!PrefsUtil.Sound)
            return;
        var voice = Node.AddChild(new Node("Audio: " + clip.Name));
        voice.Add(new SoundSource { Clip = clip, Volume = volume }).Play();
        voice.Destroy(clip.Length);
    }
}
