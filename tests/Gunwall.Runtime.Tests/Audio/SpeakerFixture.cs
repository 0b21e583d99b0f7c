/*
 * Builds the host, scene and speaker that audio source tests start from, with the recording device
 * passed in as the host's audio. The test framework constructs the class anew for each test, so no
 * recorded call leaks into the next one; a test then steps time with Frames and reads the device.
 */
using Gunwall.Runtime.Audio;
using Gunwall.Runtime.Objects;
using Gunwall.Runtime.Timing;

namespace Gunwall.Runtime.Tests.Audio;

/// <summary>A speaker object with a source in a scene stepped 0.1 s a frame, on a device that records what it is asked.</summary>
public abstract class SpeakerFixture : IDisposable
{
    internal readonly RecordingAudioDevice device = new();
    protected readonly GameHost host;
    protected readonly Scene scene;
    protected readonly AudioClip beep = Synth.Silence(0.5f).ToClip("beep");
    protected readonly AudioClip boom = Synth.Silence(1f).ToClip("boom");
    protected readonly SceneObject speaker;
    protected readonly AudioSource source;

    protected SpeakerFixture()
    {
        host = new GameHost(new HostOptions { Clock = new ManualClock(0.1), Audio = device });
        host.Scenes.Register("Test", _ => { });
        scene = host.Scenes.LoadImmediately(0);
        speaker = new SceneObject("speaker");
        source = speaker.Add(new AudioSource { Clip = beep });
        scene.Add(speaker);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Fails unless exactly one voice is open, so reading it also checks that none leaked.
    /// </summary>
    internal VoiceHandle Voice => Assert.Single(device.OpenVoices);

    protected void Frames(int count)
    {
        // Each pass moves the manual clock by 0.1 s, so Frames(5) covers half a second.
        for (int i = 0; i < count; i++) host.Loop.RunFrame();
    }
}
