namespace Quorvel.Shell.Widgets;

/// <summary>Plays a sequence of pictures in a loop, and shows a still until it has begun.</summary>
public sealed class VideoPlayerLoader : Component, IUpdate
{
    private readonly Image _image;
    private readonly IReadOnlyList<Picture> _frames;
    private readonly float _framesPerSecond;
    private double _time;

    public VideoPlayerLoader(Picture loadingPicture, IReadOnlyList<Picture> frames, float framesPerSecond)
    {
        (_frames, _framesPerSecond) = (frames, framesPerSecond);
        _image = Node.Add(new Image(loadingPicture));
    }

    public void Update()
    {
        if (_frames.Count > 0)
            _image.Picture = _frames[(int)(_time * _framesPerSecond % _frames.Count)];
        _time += Time.Delta;
    }
}
