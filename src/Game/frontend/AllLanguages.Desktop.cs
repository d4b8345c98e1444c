/*
 * Supplies the wording for the window, keyboard, gamepad and location settings as static lists
 * built once, each with the same eleven languages passed by name. Row captions and buttons are in
 * capitals, while states, prompts and the moves of the key list are in sentence case. The row
 * caption setKeys and the list title setKeysTitle match in eight languages but differ in Japanese,
 * Korean and Chinese, so merging them would lose those titles. The two gamepad states are worded
 * to agree with the device's noun: French uses the feminine "Connectée" because setGamepad is
 * "MANETTE", so changing that noun means changing both states.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the settings rows a computer adds: the window, the keyboard and the gamepad.</summary>
public static partial class AllLanguages
{
    /// <summary>Window in fullscreen.</summary>
    public static readonly IReadOnlyList<string> setFullscreen = Texts(
        en: "FULLSCREEN",
        ru: "ПОЛНЫЙ ЭКРАН",
        fr: "PLEIN ÉCRAN",
        de: "VOLLBILD",
        es: "PANTALLA COMPLETA",
        pt: "TELA CHEIA",
        ar: "ملء الشاشة",
        ja: "フルスクリーン",
        ko: "전체 화면",
        zh: "全屏",
        vi: "TOÀN MÀN HÌNH");

    /// <summary>Caption of the keyboard row.</summary>
    public static readonly IReadOnlyList<string> setKeys = Texts(
        en: "KEYS",
        ru: "КЛАВИШИ",
        fr: "TOUCHES",
        de: "TASTEN",
        es: "TECLAS",
        pt: "TECLAS",
        ar: "المفاتيح",
        ja: "キー",
        ko: "키",
        zh: "按键",
        vi: "PHÍM");

    /// <summary>Title of the key list.</summary>
    public static readonly IReadOnlyList<string> setKeysTitle = Texts(
        en: "KEYS",
        ru: "КЛАВИШИ",
        fr: "TOUCHES",
        de: "TASTEN",
        es: "TECLAS",
        pt: "TECLAS",
        ar: "المفاتيح",
        ja: "キー設定",
        ko: "키 설정",
        zh: "按键设置",
        vi: "PHÍM");

    /// <summary>Opens the key list.</summary>
    public static readonly IReadOnlyList<string> setChange = Texts(
        en: "CHANGE",
        ru: "ИЗМЕНИТЬ",
        fr: "CHANGER",
        de: "ÄNDERN",
        es: "CAMBIAR",
        pt: "MUDAR",
        ar: "تغيير",
        ja: "変更",
        ko: "변경",
        zh: "更改",
        vi: "ĐỔI");

    /// <summary>Shown while the game waits for the new key of a move.</summary>
    public static readonly IReadOnlyList<string> setPressKey = Texts(
        en: "Press a key…",
        ru: "Нажмите клавишу…",
        fr: "Appuyez sur une touche…",
        de: "Drücke eine Taste…",
        es: "Pulsa una tecla…",
        pt: "Pressione uma tecla…",
        ar: "اضغط على مفتاح…",
        ja: "キーを押してください…",
        ko: "키를 누르세요…",
        zh: "请按一个键…",
        vi: "Nhấn một phím…");

    /// <summary>Puts every key back.</summary>
    public static readonly IReadOnlyList<string> setReset = Texts(
        en: "RESET",
        ru: "СБРОС",
        fr: "RÉINITIALISER",
        de: "ZURÜCKSETZEN",
        es: "RESTABLECER",
        pt: "REDEFINIR",
        ar: "إعادة ضبط",
        ja: "リセット",
        ko: "초기화",
        zh: "重置",
        vi: "ĐẶT LẠI");

    /// <summary>Caption of the gamepad row.</summary>
    public static readonly IReadOnlyList<string> setGamepad = Texts(
        en: "GAMEPAD",
        ru: "ГЕЙМПАД",
        fr: "MANETTE",
        de: "GAMEPAD",
        es: "MANDO",
        pt: "CONTROLE",
        ar: "يد التحكم",
        ja: "ゲームパッド",
        ko: "게임패드",
        zh: "手柄",
        vi: "TAY CẦM");

    /// <summary>No gamepad is connected.</summary>
    public static readonly IReadOnlyList<string> setGamepadNone = Texts(
        en: "Not connected",
        ru: "Не подключён",
        fr: "Non connectée",
        de: "Nicht verbunden",
        es: "No conectado",
        pt: "Não conectado",
        ar: "غير متصل",
        ja: "未接続",
        ko: "연결 안 됨",
        zh: "未连接",
        vi: "Chưa kết nối");

    /// <summary>A gamepad is connected that gives no name of its own.</summary>
    public static readonly IReadOnlyList<string> setGamepadConnected = Texts(
        en: "Connected",
        ru: "Подключён",
        fr: "Connectée",
        de: "Verbunden",
        es: "Conectado",
        pt: "Conectado",
        ar: "متصل",
        ja: "接続済み",
        ko: "연결됨",
        zh: "已连接",
        vi: "Đã kết nối");

    /// <summary>The moves of the key list.</summary>
    public static readonly IReadOnlyList<string> setKeyLeft = Texts(
        en: "Left",
        ru: "Влево",
        fr: "Gauche",
        de: "Links",
        es: "Izquierda",
        pt: "Esquerda",
        ar: "يسار",
        ja: "左",
        ko: "왼쪽",
        zh: "左",
        vi: "Trái");

    /// <summary>
    /// Pairs with setKeyLeft, and the two should be translated alike. Russian uses "Вправо",
    /// meaning movement to the right, to match "Влево", rather than the word for the right-hand
    /// side. Japanese and Chinese share the single character "右", so equal strings here are not a
    /// copying slip.
    /// </summary>
    public static readonly IReadOnlyList<string> setKeyRight = Texts(
        en: "Right",
        ru: "Вправо",
        fr: "Droite",
        de: "Rechts",
        es: "Derecha",
        pt: "Direita",
        ar: "يمين",
        ja: "右",
        ko: "오른쪽",
        zh: "右",
        vi: "Phải");

    /// <summary>
    /// Names the move only; the key bound to it is not part of the string, so rebinding needs no
    /// change here. Russian uses a noun, "Прыжок", where French, German, Spanish and Portuguese use
    /// the infinitive; setKeyRoll follows the same pattern, so change the two together.
    /// </summary>
    public static readonly IReadOnlyList<string> setKeyJump = Texts(
        en: "Jump",
        ru: "Прыжок",
        fr: "Sauter",
        de: "Springen",
        es: "Saltar",
        pt: "Pular",
        ar: "قفز",
        ja: "ジャンプ",
        ko: "점프",
        zh: "跳跃",
        vi: "Nhảy");

    /// <summary>
    /// Like setKeyJump, this is a noun in Russian ("Кувырок") and an infinitive in French, German,
    /// Spanish and Portuguese. Keeping it to one word, as it is now in the languages written with
    /// spaces, keeps it in step with the other moves of the list.
    /// </summary>
    public static readonly IReadOnlyList<string> setKeyRoll = Texts(
        en: "Roll",
        ru: "Кувырок",
        fr: "Rouler",
        de: "Rollen",
        es: "Rodar",
        pt: "Rolar",
        ar: "تدحرج",
        ja: "ローリング",
        ko: "구르기",
        zh: "翻滚",
        vi: "Lăn");

    /// <summary>
    /// Separate from heroHoverboard, which is a tab title in capitals and plural in English; this
    /// one is singular and in sentence case to suit the list of moves. Vietnamese also uses the
    /// shorter "Ván bay" here instead of "VÁN TRƯỢT BAY". English, French, German, Spanish and
    /// Portuguese share the identical string.
    /// </summary>
    public static readonly IReadOnlyList<string> setKeyBoard = Texts(
        en: "Hoverboard",
        ru: "Ховерборд",
        fr: "Hoverboard",
        de: "Hoverboard",
        es: "Hoverboard",
        pt: "Hoverboard",
        ar: "لوح طائر",
        ja: "ホバーボード",
        ko: "호버보드",
        zh: "悬浮滑板",
        vi: "Ván bay");

    /// <summary>
    /// Sits with the moves because its key is listed beside theirs, though it names a command to
    /// the game and not something the runner does. "Pause" serves English, French and German, and
    /// "Pausa" serves Spanish and Portuguese, so a lookup by displayed text could not tell those
    /// languages apart.
    /// </summary>
    public static readonly IReadOnlyList<string> setKeyPause = Texts(
        en: "Pause",
        ru: "Пауза",
        fr: "Pause",
        de: "Pause",
        es: "Pausa",
        pt: "Pausa",
        ar: "إيقاف مؤقت",
        ja: "一時停止",
        ko: "일시 정지",
        zh: "暂停",
        vi: "Tạm dừng");

    /// <summary>The settings row that lets the game ask the device where it is, for the country board.</summary>
    public static readonly IReadOnlyList<string> setUseLocation = Texts(
        en: "USE MY LOCATION",
        ru: "МОЁ МЕСТОПОЛОЖЕНИЕ",
        fr: "MA POSITION",
        de: "MEIN STANDORT",
        es: "MI UBICACIÓN",
        pt: "MINHA LOCALIZAÇÃO",
        ar: "استخدام موقعي",
        ja: "現在地を使う",
        ko: "내 위치 사용",
        zh: "使用我的位置",
        vi: "DÙNG VỊ TRÍ CỦA TÔI");
}
