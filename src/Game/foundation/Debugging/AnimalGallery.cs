/*
 * Lays out one animal per species along the X axis and keeps the camera on the one in focus.
 * OnStart builds the row and the list of clips; OnUpdate turns keys and the timer into steps for
 * Browse, which sets the clip on all the animals, then eases the camera along.
 */
namespace Vantoro;

/// <summary>
/// Every species in a row, all playing the same clip. Left and right walk along the row; up and down choose the clip,
/// which otherwise moves on by itself.
/// </summary>
public sealed class AnimalGallery : Component
{
    private const float SecondsPerClip = 4f;
    private const float Gap = 0.8f;
    private const float Heading = 135f;
    private const float CameraRate = 5f;

    private readonly List<ClipPlayer> _players = [];

    [Authored]
    private Dictionary<string, Model> _species = null!;

    [Authored]
    private SceneObject _camera = null!;

    [Authored]
    private Label _caption = null!;

    private string[] _clips = [];
    private int _clip;
    private int _focus;
    private float _nextClipTime = SecondsPerClip;

    protected override void OnStart()
    {
        float x = 0f;
        foreach ((string name, Model model) in _species)
        {
            // Turned by 135 degrees, a body takes up about 0.7 of its length along the row. A
            // length of 2 gives 2 * 0.7 + 0.8 = 2.2, so the first animal stands at 1.1 and the
            // next one's room starts at 2.2.
            float room = model.Bounds.Size.Z * 0.7f + Gap;
            var animal = new SceneObject(name, Owner)
            {
                LocalPosition = Vectors.Right * (x + room / 2f),
                LocalEulerAngles = Vectors.Up * Heading,
            };
            animal.Add<ModelView>(view => view.Model = model);
            _players.Add(animal.Add<ClipPlayer>());
            x += room;
        }
        _clips = [.. _species.Values.SelectMany(model => model.Clips.Keys).Distinct()];
        Browse(0, 0);
    }

    protected override void OnUpdate()
    {
        int clips = Pressed(Key.Down) - Pressed(Key.Up);
        int species = Pressed(Key.Right) - Pressed(Key.Left);
        // Choosing a clip by hand ends the automatic advance, as frame times are too small to wear
        // down float.MaxValue.
        if (clips != 0)
            _nextClipTime = float.MaxValue;
        if ((_nextClipTime -= Time.Delta) < 0f)
            (clips, _nextClipTime) = (1, SecondsPerClip);
        if (clips != 0 || species != 0)
            Browse(clips, species);

        Bounds bounds = _players[_focus].Owner.Get<ModelView>().WorldBounds;
        // The distance grows with the bounds' diagonal, so large and small species fill the view
        // alike.
        Vector3 place = bounds.Center - _camera.Forward * (bounds.Size.Length() * 1.5f);
        _camera.Position = Vectors.Lerp(_camera.Position, place, Calc.Damp(CameraRate, Time.Delta));

        static int Pressed(Key key) => Keyboard.WentDown(key) ? 1 : 0;
    }

    private void Browse(int clips, int species)
    {
        // The count is added because % keeps a negative sign in C#: from 0, a step of -1 among 5
        // clips gives (0 - 1 + 5) % 5 = 4. There must be at least one clip and one species, or %
        // throws.
        _clip = (_clip + clips + _clips.Length) % _clips.Length;
        _focus = (_focus + species + _players.Count) % _players.Count;
        foreach (ClipPlayer player in _players)
        {
            // A species without the chosen clip plays the first in the list, and the caption names
            // what the focused animal really plays. Phase 0 restarts them all together.
            bool hasClip = _species[player.Owner.Name].Clips.ContainsKey(_clips[_clip]);
            (player.Clip, player.Phase) = (hasClip ? _clips[_clip] : _clips[0], 0f);
        }
        _caption.Text = $"{_players[_focus].Owner.Name}: {_players[_focus].Clip}";
    }
}
