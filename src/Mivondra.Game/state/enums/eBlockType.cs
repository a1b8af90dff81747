namespace Mivondra.Game;

/// <summary>
/// The kind of a block, the stage of a counter, or an ending. Each family takes one hundred and lies between two markers that
/// nothing ever holds; <see cref="BlockFamilies"/> tells the families apart and leads from one to the next.
/// The numbers are saved, and the names are part of text keys, sprite names and achievement names: change neither.
/// </summary>
public enum eBlockType
{
    // Base colours and time
    None = 0,
    Red = 1,
    Blue = 2,
    Yellow = 3,
    Time = 4,

    // Hobbies
    Work_Start = 100,
    Study = 101,
    Exercise = 102,
    Music = 103,
    Art = 104,
    Game = 105,
    Cooking = 106,
    Work_Start_Count = 107,

    // Jobs
    Work_Upgrade = 200,
    SeniorOfficial = 201,
    LargeCompanyWorker = 202,
    BaseballPlayer = 203,
    FootballPlayer = 204,
    SingerSongWriter = 205,
    Idol = 206,
    WebtoonArtist = 207,
    LargeCompanyArtDesigner = 208,
    ProfessionalGamer = 209,
    LargeCompanyGameDeveloper = 210,
    HotelChef = 211,
    SmallRestaurantOwner = 212,
    Work_Upgrade_Count = 213,

    // Lesser jobs
    Work_Downgrade = 300,
    JuniorOfficial = 301,
    SmallCompanyContractWorker = 302,
    BaseballClassInstructor = 303,
    SoccerClassInstructor = 304,
    MusicAcademyInstructor = 305,
    AgencyTrainer = 306,
    CartoonAssistant = 307,
    ArtAcademyInstructor = 308,
    GameStreamer = 309,
    SmallCompanyGameDeveloper = 310,
    SmallRestaurantChef = 311,
    SmallRestaurantManager = 312,
    Work_Downgrade_Count = 313,

    // Job endings
    Work_Ending = 400,
    ExamineeWithoutPromise = 401,
    SubcontractorEmployee = 402,
    DeliveryPartTimeJob = 403,
    ConstructionSiteDayLaborer = 404,
    LiveTavernPartTimeJob = 405,
    OldIdolTrainee = 406,
    ConvenienceStorePartTimeJob = 407,
    CafePartTimeJob = 408,
    GamerInTheHouse = 409,
    IndieGameDeveloper = 410,
    FoodTruckChef = 411,
    RestaurantPartTimeJob = 412,
    Work_Ending_Count = 413,

    // Wishes
    Event_Start = 500,
    Love = 501,
    Friend = 502,
    Pet = 503,
    Youtube = 504,
    SNS = 505,
    Event_Start_Count = 506,

    // Better wish outcomes
    Event_Upgrade = 600,
    DualIncomeCouple = 601,
    FellowTrader = 602,
    FaithfulButler = 603,
    GoldYoutuber = 604,
    Influencer = 605,
    Event_Upgrade_Count = 606,

    // Worse wish outcomes
    Event_Downgrade = 700,
    YoungDad = 701,
    StockInvestor = 702,
    DogShopPartTimeJob = 703,
    SilverYoutuber = 704,
    CommentPartTimeJob = 705,
    Event_Downgrade_Count = 706,

    // Wish endings
    Event_Ending = 800,
    IllnessOfTheMind = 801,
    Fugitive = 802,
    TroubleMaker = 803,
    AnonymousYoutuber = 804,
    FakeLife = 805,
    Event_Ending_Count = 806,

    // Special blocks
    Special_Start = 1000,
    Loan = 1001,
    EventCard = 1002,
    Special_Start_Count = 1003,

    // Rich-parent endings
    Speical_GoodEnding = 1100,
    DadCompanyEmployee = 1101,
    MomBuildingManager = 1102,
    Speical_GoodEnding_Count = 1103,

    // Other endings
    Special_BadEnding = 1200,
    BadCredit = 1201,
    VoluntaryJobRenunciation = 1202,
    Special_BadEnding_Count = 1203,

    Count = 1204,
}
