using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glintwick.Desktop;

/// <summary>The speakers. SDL asks for sound on a thread of its own, so a long frame never interrupts the music.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>23 ms.</summary>
    private const ushort FramesPerBlock = 1024;

    private readonly uint device;
    private GCHandle mixerHandle;

    /// <summary>Starts playing the mixer on the default device; where there is none, silences the mixer.</summary>
    public AudioDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new Sdl.AudioFormat
        {
            Rate = Mixer.SampleRate,
            Format = Sdl.AudioFormat.Float32,
            Channels = 2,
            Frames = FramesPerBlock,
            Callback = &Fill,
            UserData = GCHandle.ToIntPtr(mixerHandle),
        };
        device = Sdl.Init(Sdl.InitAudio) == 0 ? Sdl.OpenAudioDevice(0, 0, &format, null, 0) : 0;
        if (device == 0)
            mixer.Silence();
        else
            Sdl.PauseAudioDevice(device, 0);
    }

    public void Dispose()
    {
        if (device != 0)
            Sdl.CloseAudioDevice(device);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, byte* block, int length) =>
        ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(block, length / sizeof(Vector2)));
}
