/*
 * Keeps the rows of the online players under the scroll view and finds them by player id. Init
 * comes first, since it stores the click callback that rows from AddPlayer get as well. Adding or
 * removing a player scrolls back to the start, while an update rewrites the row where it is.
 */
using Assets.Scripts.ViewDto;

namespace Assets.Scripts.Networking;

/// <summary>The list of the players online.</summary>
public sealed class PlayersOnlineView : Component
{
    [Authored]
    private Template _playerPrefab = null!;

    [Authored]
    private ScrollView _scrollView = null!;

    private SceneObject _grid => _scrollView.Owner;
    private readonly List<OnlinePlayerView> _players = [];
    private Action<string>? _onPlayerSelected;

    /// <summary>
    /// Adds to the rows already there, so Close must come before a refill.
    /// </summary>
    public void Init(IEnumerable<PlayerDto> players, Action<string>? onPlayerSelected)
    {
        // Set before the loop, because Spawn hands it to each row.
        _onPlayerSelected = onPlayerSelected;
        foreach (PlayerDto player in players)
            Spawn(player);
        Reposition();
    }

    public void AddPlayer(PlayerDto dto)
    {
        Spawn(dto);
        Reposition();
    }

    public void RemovePlayer(PlayerDto dto)
    {
        if (Find(dto) is { } row)
        {
            row.Owner.Destroy();
            _players.Remove(row);
        }
        Reposition();
    }

    /// <summary>
    /// A player without a row is ignored; an existing row keeps its click callback.
    /// </summary>
    public void UpdatePlayer(PlayerDto dto) => Find(dto)?.UpdateInfo(dto);

    public void Close()
    {
        foreach (OnlinePlayerView row in _players)
            row.Owner.Destroy();
        _players.Clear();
    }

    public void Reposition() => _scrollView.ScrollToStart();

    private OnlinePlayerView? Find(PlayerDto dto) => _players.Find(row => row.PlayerId == dto.playerId);

    private void Spawn(PlayerDto dto)
    {
        OnlinePlayerView row = _playerPrefab.Spawn(_grid).Get<OnlinePlayerView>();
        row.Init(dto, _onPlayerSelected);
        _players.Add(row);
    }
}
