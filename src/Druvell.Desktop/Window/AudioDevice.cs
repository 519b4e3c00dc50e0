/*
 * Opens an SDL playback stream whose callback, Feed, pulls samples from the stage's shared Mixer.
 * The constructor hands SDL a GCHandle to the mixer as user data, and Feed turns it back into the
 * object. Where no stream can be opened, the field stays null and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Druvell.Desktop;

/// <summary>Plays the stage's mixer on the default output; without one the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer = GCHandle.Alloc(Stage.Shared<Mixer>());

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        using (new QuietStandardError())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
            }
        }

        if (_stream is null)
        {
            Log.Info($"AudioDevice: no sound ({SDL_GetError()})");
            Console.Error.WriteLine("Sound is off: there is no audio device to play on.");
        }

        // SDL opens the device paused, so without this call nothing would be heard.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, because its callback looks the mixer up through that
        // handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesAtMost)
    {
        var block = stackalloc float[BlockLength];
        // Only whole blocks of 2048 bytes are queued, so a request for 3000 bytes gets 4096, and
        // the stream keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= BlockLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
        }
    }
}
