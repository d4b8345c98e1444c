namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the two timed free-reward dialogs (free keys, free hoverboards).</summary>
public static partial class AllLanguages
{
    /// <summary>Title of the free-hoverboards dialog.</summary>
    public static readonly IReadOnlyList<string> menuGetHoverboard = Texts(
        en: "GET HOVERBOARD",
        ru: "ПОЛУЧИТЬ ХОВЕРБОРД",
        fr: "OBTENIR UN HOVERBOARD",
        de: "HOVERBOARD HOLEN",
        es: "CONSEGUIR HOVERBOARD",
        pt: "GANHAR HOVERBOARD",
        ar: "احصل على لوح طائر",
        ja: "ホバーボードをゲット",
        ko: "호버보드 받기",
        zh: "获取悬浮滑板",
        vi: "NHẬN VÁN TRƯỢT BAY");

    /// <summary>Title of the free-keys dialog.</summary>
    public static readonly IReadOnlyList<string> menuGetKeys = Texts(
        en: "GET KEYS",
        ru: "ПОЛУЧИТЬ КЛЮЧИ",
        fr: "OBTENIR DES CLÉS",
        de: "SCHLÜSSEL HOLEN",
        es: "CONSEGUIR LLAVES",
        pt: "GANHAR CHAVES",
        ar: "احصل على مفاتيح",
        ja: "カギをゲット",
        ko: "열쇠 받기",
        zh: "获取钥匙",
        vi: "NHẬN CHÌA KHÓA");

    /// <summary>Explanation line of the free-hoverboards dialog; the reward word is green.</summary>
    public static readonly IReadOnlyList<string> menuNoteHoverboard = Texts(
        en: "Click the button below to get free <color=green>HOVERBOARD</color>.",
        ru: "Нажмите кнопку ниже, чтобы получить бесплатный <color=green>ХОВЕРБОРД</color>.",
        fr: "Appuyez sur le bouton ci-dessous pour obtenir un <color=green>HOVERBOARD</color> gratuit.",
        de: "Tippen Sie auf die Schaltfläche unten, um ein kostenloses <color=green>HOVERBOARD</color> zu erhalten.",
        es: "Toque el botón de abajo para conseguir un <color=green>HOVERBOARD</color> gratis.",
        pt: "Toque no botão abaixo para ganhar um <color=green>HOVERBOARD</color> grátis.",
        ar: "اضغط على الزر أدناه لتحصل على <color=green>لوح طائر</color> مجاني.",
        ja: "下のボタンを押して、無料の<color=green>ホバーボード</color>をゲットしよう。",
        ko: "아래 버튼을 눌러 무료 <color=green>호버보드</color>를 받으세요.",
        zh: "点击下方按钮，免费获得<color=green>悬浮滑板</color>。",
        vi: "Nhấn nút bên dưới để nhận <color=green>VÁN TRƯỢT BAY</color> miễn phí.");

    /// <summary>Explanation line of the free-keys dialog; the reward word is orange.</summary>
    public static readonly IReadOnlyList<string> menuNoteKeys = Texts(
        en: "Click the button below to get free <color=orange>KEYS</color>.",
        ru: "Нажмите кнопку ниже, чтобы получить бесплатные <color=orange>КЛЮЧИ</color>.",
        fr: "Appuyez sur le bouton ci-dessous pour obtenir des <color=orange>CLÉS</color> gratuites.",
        de: "Tippen Sie auf die Schaltfläche unten, um kostenlose <color=orange>SCHLÜSSEL</color> zu erhalten.",
        es: "Toque el botón de abajo para conseguir <color=orange>LLAVES</color> gratis.",
        pt: "Toque no botão abaixo para ganhar <color=orange>CHAVES</color> grátis.",
        ar: "اضغط على الزر أدناه لتحصل على <color=orange>مفاتيح</color> مجانية.",
        ja: "下のボタンを押して、無料の<color=orange>カギ</color>をゲットしよう。",
        ko: "아래 버튼을 눌러 무료 <color=orange>열쇠</color>를 받으세요.",
        zh: "点击下方按钮，免费获得<color=orange>钥匙</color>。",
        vi: "Nhấn nút bên dưới để nhận <color=orange>CHÌA KHÓA</color> miễn phí.");

    /// <summary>Status line while the cool-down bar is still filling.</summary>
    public static readonly IReadOnlyList<string> menuPleaseWait = Texts(
        en: "Please wait!",
        ru: "Подождите!",
        fr: "Veuillez patienter !",
        de: "Bitte warten!",
        es: "¡Espere, por favor!",
        pt: "Aguarde!",
        ar: "يرجى الانتظار!",
        ja: "お待ちください！",
        ko: "기다려 주세요!",
        zh: "请稍等！",
        vi: "Vui lòng chờ!");

    /// <summary>Status line once the bar is full: the video can be watched for the reward.</summary>
    public static readonly IReadOnlyList<string> menuClickView = Texts(
        en: "Click view",
        ru: "Смотреть видео",
        fr: "Regarder la vidéo",
        de: "Video ansehen",
        es: "Ver video",
        pt: "Assistir vídeo",
        ar: "شاهد الفيديو",
        ja: "動画を見る",
        ko: "영상 보기",
        zh: "观看视频",
        vi: "Xem video");
}
