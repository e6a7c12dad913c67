using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bonetide.Desktop;

/// <summary>Sends the game's sound to the sound device, if there is one.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private readonly App _app;
    private readonly AudioMixer _mixer = new();
    private readonly AudioStream _stream;

    // Held for as long as the device may call it; null when there is no device.
    private readonly FillBuffer? _fill;

    public Speakers(App app)
    {
        _app = app;
        if (!TryOpenDevice())
        {
            app.Log.Warning("There is no sound device; the game runs silent.");
            return;
        }

        _fill = Fill;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(
            _stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_fill)
        );
        Raylib.PlayAudioStream(_stream);
        Task.Run(RenderAllClips);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FillBuffer(void* buffer, uint frames);

    /// <summary>
    /// Runs on the sound device's thread, called from native code: an exception that left it would end the process
    /// with nothing said, so a fault is logged and the buffer goes out silent.
    /// </summary>
    private void Fill(void* buffer, uint frames)
    {
        var samples = new Span<Vector2>(buffer, (int)frames);
        try
        {
            _mixer.Mix(samples);
        }
        catch (Exception exception)
        {
            samples.Clear();
            _app.Log.Error("Could not mix the sound", exception);
        }
    }

    /// <summary>To be called after every frame, stepped or not.</summary>
    /// <param name="isMuted">Silences the game while something else has the window.</param>
    public void Update(bool isMuted = false)
    {
        if (_fill is not null)
            _mixer.Follow(_app.Audio, isMuted || _app.IsPaused);
    }

    public void Dispose()
    {
        if (_fill is null)
            return;
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_fill);
    }

    // Quietly, because the libraries' own complaints would bury our one clear warning.
    private static bool TryOpenDevice()
    {
        AlsaMessages.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady();
    }

    // Ahead of need and off the game's thread, so that no sound is late the first time it plays.
    private static void RenderAllClips()
    {
        foreach (var clip in SoundBank.All)
            clip.Render();
    }
}
