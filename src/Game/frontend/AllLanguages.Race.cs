/*
 * Holds the wording for the live race from the search for an opponent to the start, as one list
 * per message or label, each with the same eleven languages. The find box moves from its title to
 * the searching line and ends in a failure text or in the lobby; the lobby's texts cover naming,
 * creating and joining rooms, and the room box then has either a start label or a waiting line.
 * Named arguments tie each string to its language, so a translation cannot slip to another
 * language when lines are moved within a call. No initializer here reads another of these fields,
 * so they can be reordered among themselves. The class is partial, so a new field name must be
 * unique across all its parts.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the live race's boxes: finding an opponent, the lobby and the room.</summary>
public static partial class AllLanguages
{
    /// <summary>Find-opponents box title.</summary>
    public static readonly IReadOnlyList<string> raceFindTitle = Texts(
        en: "FIND OPPONENT",
        ru: "ПОИСК СОПЕРНИКА",
        fr: "TROUVER UN ADVERSAIRE",
        de: "GEGNER SUCHEN",
        es: "BUSCAR RIVAL",
        pt: "ENCONTRAR ADVERSÁRIO",
        ar: "ابحث عن منافس",
        ja: "対戦相手を探す",
        ko: "상대 찾기",
        zh: "寻找对手",
        vi: "TÌM ĐỐI THỦ");

    /// <summary>Shown while the find box waits for a second player.</summary>
    public static readonly IReadOnlyList<string> raceSearching = Texts(
        en: "Looking for an opponent...",
        ru: "Ищем соперника...",
        fr: "Recherche d'un adversaire...",
        de: "Suche nach einem Gegner...",
        es: "Buscando un rival...",
        pt: "Procurando um adversário...",
        ar: "جارٍ البحث عن منافس...",
        ja: "対戦相手を探しています...",
        ko: "상대를 찾는 중...",
        zh: "正在寻找对手...",
        vi: "Đang tìm đối thủ...");

    /// <summary>The relay cannot be reached, or a request to it failed: the boxes say so instead of spinning.</summary>
    public static readonly IReadOnlyList<string> raceNoConnection = Texts(
        en: "Cannot reach the race server, please try again later!",
        ru: "Сервер гонок недоступен, попробуйте позже!",
        fr: "Serveur de course injoignable, réessayez plus tard !",
        de: "Der Rennserver ist nicht erreichbar, bitte später erneut versuchen!",
        es: "No se puede conectar al servidor de carreras, ¡inténtalo más tarde!",
        pt: "Não foi possível alcançar o servidor de corrida, tente mais tarde!",
        ar: "تعذر الوصول إلى خادم السباق، حاول لاحقًا!",
        ja: "レースサーバーに接続できません。後でもう一度お試しください！",
        ko: "레이스 서버에 연결할 수 없습니다. 나중에 다시 시도하세요!",
        zh: "无法连接比赛服务器，请稍后再试！",
        vi: "Không kết nối được máy chủ đua, vui lòng thử lại sau!");

    /// <summary>A room request of the find box failed.</summary>
    public static readonly IReadOnlyList<string> raceNoOpponent = Texts(
        en: "No opponent could be found, please try again!",
        ru: "Соперник не найден, попробуйте ещё раз!",
        fr: "Aucun adversaire trouvé, réessayez !",
        de: "Kein Gegner gefunden, bitte erneut versuchen!",
        es: "No se encontró ningún rival, ¡inténtalo de nuevo!",
        pt: "Nenhum adversário encontrado, tente novamente!",
        ar: "لم يتم العثور على منافس، حاول مرة أخرى!",
        ja: "対戦相手が見つかりません。もう一度お試しください！",
        ko: "상대를 찾지 못했습니다. 다시 시도하세요!",
        zh: "未找到对手，请重试！",
        vi: "Không tìm thấy đối thủ, vui lòng thử lại!");

    /// <summary>Lobby: a room of that name exists.</summary>
    public static readonly IReadOnlyList<string> raceRoomExists = Texts(
        en: "Room name already exists, please enter another name!",
        ru: "Комната с таким именем уже есть, введите другое имя!",
        fr: "Ce nom de salle existe déjà, choisissez-en un autre !",
        de: "Dieser Raumname existiert bereits, bitte einen anderen eingeben!",
        es: "Ese nombre de sala ya existe, ¡escribe otro!",
        pt: "Esse nome de sala já existe, digite outro!",
        ar: "اسم الغرفة موجود بالفعل، أدخل اسمًا آخر!",
        ja: "そのルーム名はすでに存在します。別の名前を入力してください！",
        ko: "이미 있는 방 이름입니다. 다른 이름을 입력하세요!",
        zh: "房间名已存在，请输入其他名称！",
        vi: "Tên phòng đã tồn tại, vui lòng nhập tên khác!");

    /// <summary>Lobby: no room to join at random.</summary>
    public static readonly IReadOnlyList<string> raceNoRoom = Texts(
        en: "No room is found at this time, please create a new room!",
        ru: "Сейчас нет свободных комнат, создайте новую!",
        fr: "Aucune salle pour le moment, créez-en une nouvelle !",
        de: "Zurzeit gibt es keinen Raum, bitte einen neuen erstellen!",
        es: "No hay salas ahora mismo, ¡crea una nueva!",
        pt: "Nenhuma sala encontrada agora, crie uma nova!",
        ar: "لا توجد غرفة حاليًا، أنشئ غرفة جديدة!",
        ja: "現在ルームがありません。新しいルームを作成してください！",
        ko: "지금은 방이 없습니다. 새 방을 만드세요!",
        zh: "当前没有房间，请创建新房间！",
        vi: "Hiện không có phòng nào, hãy tạo phòng mới!");

    /// <summary>Lobby: the chosen room is racing, full or gone.</summary>
    public static readonly IReadOnlyList<string> raceRoomStarted = Texts(
        en: "The race was started in this room, please choose another room!",
        ru: "В этой комнате уже идёт гонка, выберите другую!",
        fr: "La course a commencé dans cette salle, choisissez-en une autre !",
        de: "In diesem Raum läuft das Rennen schon, bitte einen anderen wählen!",
        es: "La carrera ya empezó en esta sala, ¡elige otra!",
        pt: "A corrida já começou nesta sala, escolha outra!",
        ar: "بدأ السباق في هذه الغرفة، اختر غرفة أخرى!",
        ja: "このルームではレースが始まっています。別のルームを選んでください！",
        ko: "이 방은 이미 레이스가 시작되었습니다. 다른 방을 고르세요!",
        zh: "该房间的比赛已开始，请选择其他房间！",
        vi: "Phòng này đã bắt đầu đua, hãy chọn phòng khác!");

    /// <summary>Room box: no competitor yet.</summary>
    public static readonly IReadOnlyList<string> raceCompetitor = Texts(
        en: "COMPETITOR",
        ru: "СОПЕРНИК",
        fr: "ADVERSAIRE",
        de: "GEGNER",
        es: "RIVAL",
        pt: "ADVERSÁRIO",
        ar: "المنافس",
        ja: "対戦相手",
        ko: "상대",
        zh: "对手",
        vi: "ĐỐI THỦ");

    /// <summary>
    /// Removes the other player from a room. Each entry names the action alone, without the player
    /// it applies to, so it fits whatever name stands beside it; building a sentence by appending a
    /// name would break word order or case endings in some languages. Spanish and Portuguese share
    /// the same word, so the text alone does not tell which language is active.
    /// </summary>
    public static readonly IReadOnlyList<string> raceKick = Texts(
        en: "KICK",
        ru: "ВЫГНАТЬ",
        fr: "EXCLURE",
        de: "RAUSWERFEN",
        es: "EXPULSAR",
        pt: "EXPULSAR",
        ar: "طرد",
        ja: "キック",
        ko: "강퇴",
        zh: "踢出",
        vi: "ĐUỔI");

    /// <summary>
    /// Counterpart of raceWaitHost: the host starts the race, while the guest reads that line until
    /// it happens. Keep the two in step when rewording, since most entries use the same verb in
    /// both, for example "INICIAR" here and "iniciar" there. The Chinese entry equals that of
    /// menuPlay, so code must not tell these two buttons apart by their text, as the missions
    /// dialogs do with menuApply and menuCancel.
    /// </summary>
    public static readonly IReadOnlyList<string> raceStart = Texts(
        en: "START",
        ru: "СТАРТ",
        fr: "DÉPART",
        de: "START",
        es: "EMPEZAR",
        pt: "INICIAR",
        ar: "ابدأ",
        ja: "スタート",
        ko: "시작",
        zh: "开始",
        vi: "BẮT ĐẦU");

    /// <summary>Lobby tab and title.</summary>
    public static readonly IReadOnlyList<string> raceRooms = Texts(
        en: "ROOMS",
        ru: "КОМНАТЫ",
        fr: "SALLES",
        de: "RÄUME",
        es: "SALAS",
        pt: "SALAS",
        ar: "الغرف",
        ja: "ルーム",
        ko: "방 목록",
        zh: "房间",
        vi: "PHÒNG");

    /// <summary>
    /// Kept separate from menuTopRun although nine of the eleven entries are identical: Portuguese
    /// has "CLASSIFICAÇÃO" here against "RANKING" there, and Korean also uses a different word.
    /// Replacing one field with the other would therefore change what players read in those two
    /// languages, and an edit to one does not reach the other.
    /// </summary>
    public static readonly IReadOnlyList<string> raceRanking = Texts(
        en: "RANKING",
        ru: "РЕЙТИНГ",
        fr: "CLASSEMENT",
        de: "RANGLISTE",
        es: "CLASIFICACIÓN",
        pt: "CLASSIFICAÇÃO",
        ar: "الترتيب",
        ja: "ランキング",
        ko: "순위",
        zh: "排行榜",
        vi: "XẾP HẠNG");

    /// <summary>
    /// Uses the same verb as raceNoRoom, which tells the player to create a room when none can be
    /// joined. A translation that changes the verb here should change it there too, or the advice
    /// would name an action that no label shows. A name already in use leads to raceRoomExists
    /// instead of a new room.
    /// </summary>
    public static readonly IReadOnlyList<string> raceCreate = Texts(
        en: "CREATE",
        ru: "СОЗДАТЬ",
        fr: "CRÉER",
        de: "ERSTELLEN",
        es: "CREAR",
        pt: "CRIAR",
        ar: "إنشاء",
        ja: "作成",
        ko: "만들기",
        zh: "创建",
        vi: "TẠO");

    /// <summary>
    /// Enters a room without the player picking one; raceNoRoom is the answer when there is none.
    /// Several entries drop the verb to stay short: Russian and Portuguese are bare feminine
    /// adjectives that agree with their word for "room", and French, German and Spanish say only
    /// "at random". They make sense only in the lobby's context, so reusing this text for something
    /// other than a room would read wrongly in those languages.
    /// </summary>
    public static readonly IReadOnlyList<string> raceJoinRandom = Texts(
        en: "JOIN RANDOM",
        ru: "СЛУЧАЙНАЯ",
        fr: "AU HASARD",
        de: "ZUFÄLLIG",
        es: "AL AZAR",
        pt: "ALEATÓRIA",
        ar: "انضمام عشوائي",
        ja: "ランダム参加",
        ko: "무작위 참가",
        zh: "随机加入",
        vi: "VÀO NGẪU NHIÊN");

    /// <summary>Placeholders of the lobby's two inputs.</summary>
    public static readonly IReadOnlyList<string> racePlayerName = Texts(
        en: "Your name",
        ru: "Ваше имя",
        fr: "Votre nom",
        de: "Dein Name",
        es: "Tu nombre",
        pt: "Seu nome",
        ar: "اسمك",
        ja: "あなたの名前",
        ko: "내 이름",
        zh: "你的名字",
        vi: "Tên của bạn");

    /// <summary>
    /// Second of the two placeholders, paired with racePlayerName. Both are written in sentence
    /// case, unlike the capitals of the button labels, because they stand in an input as a hint.
    /// The name typed here is what raceRoomExists refers to when it is already taken, so both texts
    /// should keep the same word for "room".
    /// </summary>
    public static readonly IReadOnlyList<string> raceRoomName = Texts(
        en: "Room name",
        ru: "Имя комнаты",
        fr: "Nom de la salle",
        de: "Raumname",
        es: "Nombre de la sala",
        pt: "Nome da sala",
        ar: "اسم الغرفة",
        ja: "ルーム名",
        ko: "방 이름",
        zh: "房间名",
        vi: "Tên phòng");

    /// <summary>Find box: the button to the lobby.</summary>
    public static readonly IReadOnlyList<string> raceLobby = Texts(
        en: "LOBBY",
        ru: "ЛОББИ",
        fr: "SALON",
        de: "LOBBY",
        es: "SALA",
        pt: "SAGUÃO",
        ar: "الردهة",
        ja: "ロビー",
        ko: "로비",
        zh: "大厅",
        vi: "SẢNH");

    /// <summary>Room box: the guest waits for the host to start.</summary>
    public static readonly IReadOnlyList<string> raceWaitHost = Texts(
        en: "Waiting for the host to start...",
        ru: "Ждём, когда хозяин начнёт...",
        fr: "En attente du lancement par l'hôte...",
        de: "Warten, bis der Gastgeber startet...",
        es: "Esperando a que el anfitrión empiece...",
        pt: "Aguardando o anfitrião iniciar...",
        ar: "في انتظار أن يبدأ المضيف...",
        ja: "ホストの開始を待っています...",
        ko: "방장이 시작하기를 기다리는 중...",
        zh: "等待房主开始...",
        vi: "Đang chờ chủ phòng bắt đầu...");
}
