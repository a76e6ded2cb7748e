namespace Zimbrel.Engine;

/// <summary>Plays one of its clips at a time; the first is the default.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private float _time;
    private int _nextEvent;

    public bool PlayOnEnable { get; init; }

    public Clip DefaultClip => clips[0];

    /// <summary>The clip being played, or null.</summary>
    public Clip? Playing { get; private set; }

    public bool IsPlaying => Playing is not null;

    public Clip this[string name] => clips.First(clip => clip.Name == name);

    public void Play() => Play(DefaultClip);

    public void Play(string name) => Play(this[name]);

    /// <summary>Plays any clip from its start.</summary>
    public void Play(Clip clip)
    {
        (Playing, _time, _nextEvent) = (clip, 0, 0);
        clip.Sample(0);
    }

    /// <summary>Stops and leaves things as they stand.</summary>
    public void Stop() => Playing = null;

    /// <summary>Stops and puts things back to the first pose of the clip being played.</summary>
    public void Rewind()
    {
        Playing?.Sample(0);
        Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (Playing is not { } clip)
        {
            return;
        }

        var time = _time += Time.DeltaTime * clip.Speed;
        if (clip.IsAmbient)
        {
            Ambient.Move((clip, time), static pose => pose.clip.Sample(Math.Min(pose.time, pose.clip.Length)));
        }
        else
        {
            clip.Sample(Math.Min(time, clip.Length));
        }

        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= time)
        {
            clip.Events[_nextEvent++].Raise();
            if (Playing != clip || _time != time)
            {
                return; // The event stopped the clip or started one.
            }
        }

        if (time >= clip.Length)
        {
            (Playing, _time, _nextEvent) = (clip.Loop ? clip : null, time - clip.Length, 0);
        }
    }
}
