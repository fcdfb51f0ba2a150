namespace Statecraft.Core.Model;

/// <summary>
/// The four seats of the match being set up: human or CPU, character and connection, and the turn
/// order (<see cref="getUsers"/>) once the match starts.
/// </summary>
public sealed class PlaySettings
{
    public const int MAX_USER_NUM = 4;

    private static PlaySettings? instance;

    private readonly RandomSource random;
    private readonly UserSet[] users = new UserSet[MAX_USER_NUM];
    private List<UserSet> usersList = [];
    private int playerNum;
    private CHAR_TYPE currCharType;

    /// <summary>One PLAYER seat (the host's own, connection 0) and three CPU seats, characters GREEN to YELLOW.</summary>
    public PlaySettings()
    {
        random = RandomSource.Create();
        playerNum = 1;
        init();
        currCharType = CHAR_TYPE.GREEN;
        for (var i = 0; i < MAX_USER_NUM; i++)
        {
            users[i].charType = (CHAR_TYPE)i;
        }
        users[0].clientId = 0;
    }

    public static PlaySettings getInstance() => instance ??= new PlaySettings();

    /// <summary>Replaces the process-wide instance (tests).</summary>
    internal static void SetInstance(PlaySettings? settings) => instance = settings;

    public int getUserNum() => MAX_USER_NUM;

    public int getPlayerNum() => playerNum;

    public int getCpuNum() => MAX_USER_NUM - playerNum;

    public bool canAddUser() => playerNum < MAX_USER_NUM;

    public CHAR_TYPE getCurrCharType() => currCharType;

    public void setCurrCharType(CHAR_TYPE type) => currCharType = type;

    /// <summary>The seats in turn order once the match starts; in seat order before.</summary>
    public List<UserSet> getUsers() => usersList;

    /// <summary>The seat (in seat order, whatever the turn order) that plays <paramref name="charType"/>; -1 when none does.</summary>
    public int getSeatIndex(CHAR_TYPE charType) => charType == CHAR_TYPE.NONE ? -1 : Array.FindIndex(users, u => u.charType == charType);

    /// <summary>Takes <paramref name="list"/> as the seat list; the previous list is emptied (unless it is the same list).</summary>
    public void setUsers(List<UserSet> list)
    {
        if (!ReferenceEquals(list, usersList))
        {
            usersList.Clear();
            usersList = list;
        }
    }

    /// <summary>All four seats become CPU seats without characters; this device has no character.</summary>
    public void reset()
    {
        playerNum = 0;
        init();
        currCharType = CHAR_TYPE.NONE;
    }

    /// <summary>Seats a human player in the first CPU seat; a connection that is seated already is refused.</summary>
    public void addUser(ulong clientId)
    {
        if (users.Any(u => u.clientId == clientId))
        {
            LogInvalid(clientId);
            return;
        }
        var seat = Array.Find(users, u => u.userType == USER_TYPE.CPU);
        if (seat == null)
        {
            return;
        }
        seat.userType = USER_TYPE.PLAYER;
        seat.clientId = clientId;
        playerNum++;
    }

    /// <summary>Gives the human seat of <paramref name="clientId"/> back to a CPU player without a character.</summary>
    public void delUser(ulong clientId)
    {
        var seat = Array.Find(users, u => u.userType == USER_TYPE.PLAYER && u.clientId == clientId);
        if (seat == null)
        {
            LogInvalid(clientId);
            return;
        }
        seat.clientId = UserSet.NoConnection;
        seat.userType = USER_TYPE.CPU;
        seat.charType = CHAR_TYPE.NONE;
        playerNum--;
    }

    /// <summary>False when another human seat has chosen <paramref name="charType"/> already.</summary>
    public bool canSetCharacter(ulong clientId, CHAR_TYPE charType) =>
        !users.Any(u => u.clientId != clientId && u.userType != USER_TYPE.CPU && u.charType == charType);

    /// <summary>
    /// Sets the character of the seat of <paramref name="clientId"/> (NONE clears it), then moves the seats
    /// with a character ahead of those without, keeping the order within each group.
    /// </summary>
    public void setCharacter(ulong clientId, CHAR_TYPE charType)
    {
        var seat = Array.Find(users, u => u.clientId == clientId);
        if (seat != null)
        {
            seat.charType = charType;
        }
        var ordered = usersList.Where(u => u.charType != CHAR_TYPE.NONE).Concat(usersList.Where(u => u.charType == CHAR_TYPE.NONE)).ToList();
        usersList.Clear();
        usersList.AddRange(ordered);
    }

    /// <summary>Gives every seat of <paramref name="userType"/> a random character that no other seat uses.</summary>
    public void setCharacterRemainForCpu(USER_TYPE userType)
    {
        for (var i = 0; i < MAX_USER_NUM; i++)
        {
            if (users[i].userType != userType)
            {
                continue;
            }
            CHAR_TYPE r;
            do
            {
                r = (CHAR_TYPE)random.Next((int)CHAR_TYPE.MAX);
            }
            while (IsTaken(r, userType, i));
            users[i].charType = r;
        }
    }

    /// <summary>Draws a uniformly random turn order into the seat list; the seats keep their seat order.</summary>
    public void sortCharacter()
    {
        var remaining = users.ToList();
        usersList.Clear();
        while (remaining.Count > 0)
        {
            var pick = random.Next(remaining.Count);
            usersList.Add(remaining[pick]);
            remaining.RemoveAt(pick);
        }
    }

    /// <summary>The four seats in seat order, whatever the turn order.</summary>
    public IReadOnlyList<UserSet> getSeats() => users;

    /// <summary>
    /// Takes <paramref name="seats"/> (in seat order) as the seats and <paramref name="order"/> (their characters)
    /// as the turn order; this device plays <paramref name="own"/>.
    /// </summary>
    /// <exception cref="ArgumentException">Not four seats, or the order is not their characters.</exception>
    public void restore(IReadOnlyList<UserSet> seats, IReadOnlyList<CHAR_TYPE> order, CHAR_TYPE own)
    {
        if (seats.Count != MAX_USER_NUM || order.Count != MAX_USER_NUM || !order.OrderBy(c => c).SequenceEqual(seats.Select(u => u.charType).OrderBy(c => c)))
        {
            throw new ArgumentException("the turn order is not the seats' characters");
        }
        for (var i = 0; i < MAX_USER_NUM; i++)
        {
            users[i] = new UserSet(seats[i].userType) { charType = seats[i].charType, clientId = seats[i].clientId };
        }
        usersList.Clear();
        usersList.AddRange(order.Select(c => Array.Find(users, u => u.charType == c)!));
        playerNum = users.Count(u => u.userType == USER_TYPE.PLAYER);
        currCharType = own;
    }

    /// <summary>This device's position in the turn order, or -1 when no seat plays its character (or it has none).</summary>
    public int getPlayIndex() => currCharType == CHAR_TYPE.NONE ? -1 : usersList.FindIndex(u => u.charType == currCharType);

    /// <summary>The seats of a match being played again: seat order is <paramref name="turnOrder"/>, and so is the turn order; this device has no character.</summary>
    public void setSeats(IReadOnlyList<UserSet> turnOrder)
    {
        playerNum = 0;
        init();
        currCharType = CHAR_TYPE.NONE;
        for (var i = 0; i < MAX_USER_NUM && i < turnOrder.Count; i++)
        {
            users[i] = turnOrder[i];
            playerNum += turnOrder[i].userType == USER_TYPE.PLAYER ? 1 : 0;
        }
        usersList = [.. users.Take(turnOrder.Count)];
    }

    /// <summary>Four CPU seats playing GREEN, BLUE, RED and YELLOW.</summary>
    public void setAllCpu()
    {
        playerNum = 0;
        init();
        for (var i = 0; i < MAX_USER_NUM; i++)
        {
            users[i].charType = (CHAR_TYPE)i;
        }
    }

    private void init()
    {
        for (var i = 0; i < MAX_USER_NUM; i++)
        {
            users[i] = new UserSet(i < playerNum ? USER_TYPE.PLAYER : USER_TYPE.CPU);
        }
        usersList.Clear();
        usersList = [.. users];
    }

    private bool IsTaken(CHAR_TYPE r, USER_TYPE userType, int seat)
    {
        for (var j = 0; j < MAX_USER_NUM; j++)
        {
            if (users[j].charType == r && (users[j].userType != userType || j < seat))
            {
                return true;
            }
        }
        return false;
    }

    private static void LogInvalid(ulong clientId) => Log.Line("model", "### Invaild path, id=(" + clientId + ") ###");
}
