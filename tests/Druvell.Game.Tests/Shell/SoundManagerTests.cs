/*
 * Plays music and effects on a SoundManager spawned from its prefab and checks which sounds are
 * still running, and how loud, after given waits. xUnit builds the class anew for each test, so
 * each has its own manager, initialised in the constructor before any sound is asked for. Requests
 * go partly through static methods and partly through the instance, and results are read from the
 * instance's list of sounds. Several tests first change a sound's fields in place, which must
 * happen before it is played.
 */
namespace Quorvane.Druvell.Tests;

public sealed class SoundManagerTests : GameTest
{
    private readonly SoundManager _manager;

    public SoundManagerTests()
    {
        _manager = Template.Load("Prefabs/SoundManager").Spawn(null).Require<SoundManager>();
        _manager.Init();
    }

    [Fact]
    public void MusicFollowsThePagesAndSurvivesAQuickReturn()
    {
        SoundManager.PlayBGSound(typeof(HomePage));
        Game.Wait(2);
        SoundManager.PlayBGSound(typeof(CupPage));
        // Read without a wait: CupPage shares its music with HomePage, so the track must neither
        // fade nor start again.
        Assert.Equal(1, Sound("bgm").source!.Volume);

        SoundManager.PlayBGSound(typeof(ArenaPage));
        // Comes before any time has passed, so the fade-out of "bgm" begun for the arena has to be
        // called off.
        SoundManager.PlayBGSound(typeof(HomePage));
        Game.Wait(2);
        Assert.Equal(["bgm"], Playing());

        SoundManager.PlayBGSound(typeof(LiveGamePage));
        Game.Wait(2);
        SoundManager.PlayBGSound(typeof(MatchResultPage));
        Game.Wait(2);
        Assert.Empty(Playing());
    }

    [Fact]
    public void MutedMusicPlaysSilentlyAndAMutedEffectNotAtAll()
    {
        _manager.ToggleSFXMute();
        _manager.ToggleBGMMute();
        SoundManager.PlayBGSound(typeof(HomePage));
        Game.Wait(2);
        SoundManager.Play("click");
        Assert.Equal(["bgm"], Playing());
        Assert.Equal((0, 1), (Sound("bgm").source!.Volume, Settings.GetInt("BGM_MUTE_SETTING")));

        _manager.ToggleBGMMute();
        // Muted music keeps running at volume 0, so unmuting is heard at once without a new
        // request.
        Assert.Equal(1, Sound("bgm").source!.Volume);
        _manager.MasterMuted = true;
        Assert.Equal(0, Sound("bgm").source!.Volume);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void ATimedLoopIsRenewedByARequestAndThenEnds(float fadeOutTime)
    {
        var loop = Sound("casino_spin_loop");
        (loop.loopDuration, loop.fadeOutTime) = (2, fadeOutTime);
        // The requests come at 0 and 1.5 seconds. The second moves the end from 2 to 3.5 seconds,
        // so the loop still plays at 3 and is over at 4, even with a fade of 0.2.
        for (var request = 0; request < 2; request++)
        {
            SoundManager.Play(loop.name);
            Game.Wait(1.5f);
        }

        Assert.Equal([loop.name], Playing());
        Game.Wait(1);
        Assert.Empty(Playing());
    }

    [Fact]
    public void ATimedLoopStoppedAndStartedAgainRunsItsWholeTime()
    {
        var loop = Sound("casino_spin_loop");
        (loop.loopDuration, loop.fadeOutTime) = (2, 0);
        SoundManager.Play(loop.name);
        Game.Wait(0.5f);
        _manager.Stop(loop.name);
        SoundManager.Play(loop.name);
        // This is 2 seconds after the first start, when a timer left from before the stop would
        // end the loop. The restart at 0.5 runs until 2.5.
        Game.Wait(1.5f);

        Assert.Equal([loop.name], Playing());
        Game.Wait(1);
        Assert.Empty(Playing());
    }

    [Fact]
    public void ALoopStoppedBeforeItsFadeInHasBegunStillEnds()
    {
        var loop = Sound("casino_spin_loop");
        (loop.loopForever, loop.fadeInTime, loop.fadeOutTime) = (true, 0.5f, 0.2f);
        SoundManager.Play(loop.name);
        // No frame has passed since Play, so the fade-in has not taken a step. The loop has no end
        // of its own, so only this stop can silence it.
        _manager.Stop(loop.name);
        Game.Wait(1);

        Assert.Empty(Playing());
    }

    [Fact]
    public void AnEscalatingSoundClimbsItsClipsAndBeginsAgainAfterAPause()
    {
        var sound = Sound("click");
        (sound.clips, sound.escalateTimeout) = ([sound.clip!, sound.clip!, sound.clip!], 1);
        List<int> played = [];
        // Four pauses of 0.2 seconds stay under the timeout of 1, so the index climbs 0, 1, 2 and
        // then holds at the last clip; the pause of 2 sends it back to 0.
        foreach (var pause in new[] { 0.2f, 0.2f, 0.2f, 0.2f, 2 })
        {
            Game.Wait(pause);
            SoundManager.PlayEscalate("click");
            played.Add(sound.lastIndexPlayed);
        }

        Assert.Equal([0, 1, 2, 2, 0], played);
    }

    private SoundManager.Sound Sound(string name) => _manager.sounds.Single(sound => sound.name == name);

    private string[] Playing() => [.. _manager.sounds.Select(sound => sound.name).Where(_manager.IsPlaying)];
}
