namespace Tolvane.Backend.Protocol;

/// <summary>The whole account, as it travels at a login or a merge. The field names and their order are the backend's.</summary>
public sealed class UserLoginRequest
{
    /// <summary>The avatar's index.</summary>
    public int pp;

    /// <summary>The player's name.</summary>
    public string pn = "";

    public string isnewNotification = "";
    public int VideoCounter;
    public int freeGemsClaimDay;

    /// <summary>The kind of device.</summary>
    public string det = "";

    /// <summary>Total wins, which is one less than the level on screen.</summary>
    public int level;

    public int energy;
    public int gold;
    public int gems;
    public int Cube;
    public int layOff;
    public int underCut;
    public int openDeckLock;
    public int knockGinLock;
    public int joker;
    public int freeze;
    public int exchange;
    public int magnet;
    public int peek;
    public int extraTurn;
    public int villagelevel;
    public int villageIteam1;
    public int villageIteam2;
    public int villageIteam3;
    public int villageIteam4;
    public int villageIteam5;
    public bool isremoveAds;
    public bool IsWelcomeBonusCollected;

    /// <summary>The whole match history.</summary>
    public string lastwinstreak = "";

    public int winratio;
    public int gameplay;
    public int currentWS;
    public int longestWS;
    public int totalearngold;
    public string[] lastfivegme = [];
    public string did = "";
    public string fid = "";
    public string gid = "";
    public string aid = "";
    public string ult = "";
    public string source = "";

    /// <summary>In a reply: the backend has only just made the account, so the progress on the device stays.</summary>
    public bool isfirstSP;

    public string version = "";

    /// <summary>The operating system.</summary>
    public string aov = "";

    public string isFrom = "";
    public int transactionAmount;

    // Null where a reply leaves them out.
    public DailyBonusData? dailyBonus;
    public DailyMissionSave? dailyMission;
    public EventCycleSave? EventCycle;
    public FruitEventSave? FruiteEvent;
    public RollTheDiceEventSave? RollTheDiceEvent;
    public BubbleGumEventSave? bubblegum;
}
