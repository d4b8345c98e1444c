namespace Zelvorine.Game.Frontend;

/// <summary>
/// Texts of the mystery-box page. A prize's title is its amount, an "x" for the items, a blank and the
/// prize's name ("500 COIN PACKAGE", "2x HEADSTART"), so each name reads well after a bare number.
/// </summary>
public static partial class AllLanguages
{
    /// <summary>Prompt under a closed box.</summary>
    public static readonly IReadOnlyList<string> otherTapOpen = Texts(
        en: "Tap to open!",
        ru: "Нажмите, чтобы открыть!",
        fr: "Appuyez pour ouvrir !",
        de: "Zum Öffnen tippen!",
        es: "¡Toque para abrir!",
        pt: "Toque para abrir!",
        ar: "انقر للفتح!",
        ja: "タップして開けよう！",
        ko: "탭해서 열기!",
        zh: "点击打开！",
        vi: "Chạm để mở!");

    /// <summary>Prize names: coin package, key package, hoverboard, head start, score booster.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> otherNameItemBonus = Entries(
        Texts(
            en: "COIN PACKAGE",
            ru: "МОНЕТ",
            fr: "PIÈCES",
            de: "MÜNZEN",
            es: "MONEDAS",
            pt: "MOEDAS",
            ar: "عملة",
            ja: "コイン",
            ko: "코인",
            zh: "枚金币",
            vi: "XU"),
        Texts(
            en: "KEY PACKAGE",
            ru: "КЛЮЧИ",
            fr: "CLÉS",
            de: "SCHLÜSSEL",
            es: "LLAVES",
            pt: "CHAVES",
            ar: "مفاتيح",
            ja: "カギ",
            ko: "열쇠",
            zh: "把钥匙",
            vi: "CHÌA KHÓA"),
        Texts(
            en: "HOVERBOARD",
            ru: "ХОВЕРБОРД",
            fr: "HOVERBOARD",
            de: "HOVERBOARD",
            es: "HOVERBOARD",
            pt: "HOVERBOARD",
            ar: "لوح طائر",
            ja: "ホバーボード",
            ko: "호버보드",
            zh: "悬浮滑板",
            vi: "VÁN TRƯỢT BAY"),
        Texts(
            en: "HEADSTART",
            ru: "БЫСТРЫЙ СТАРТ",
            fr: "DÉPART RAPIDE",
            de: "BLITZSTART",
            es: "SALIDA RÁPIDA",
            pt: "INÍCIO RÁPIDO",
            ar: "انطلاقة سريعة",
            ja: "ヘッドスタート",
            ko: "헤드 스타트",
            zh: "快速起跑",
            vi: "KHỞI ĐẦU NHANH"),
        Texts(
            en: "SCOREBOOSTER",
            ru: "УСИЛИТЕЛЬ ОЧКОВ",
            fr: "BOOST DE SCORE",
            de: "PUNKTE-BOOSTER",
            es: "POTENCIADOR",
            pt: "TURBO DE PONTOS",
            ar: "معزز النقاط",
            ja: "スコアブースター",
            ko: "점수 부스터",
            zh: "得分加成",
            vi: "TĂNG ĐIỂM"));

    /// <summary>Prize descriptions, in the order of the names.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> otherInfoItemBonus = Entries(
        Texts(
            en: "You can use it to shop for items and upgrades.",
            ru: "Тратьте их в магазине на предметы и улучшения.",
            fr: "Dépensez-les en boutique pour des objets et des améliorations.",
            de: "Geben Sie sie im Shop für Items und Upgrades aus.",
            es: "Úselas en la tienda para comprar objetos y mejoras.",
            pt: "Use-as na loja para comprar itens e melhorias.",
            ar: "استخدمها في المتجر لشراء العناصر والترقيات.",
            ja: "ショップでアイテムやアップグレードを購入できます。",
            ko: "상점에서 아이템과 업그레이드를 구매할 수 있어요.",
            zh: "可在商店购买道具和升级。",
            vi: "Dùng để mua vật phẩm và nâng cấp trong cửa hàng."),
        Texts(
            en: "Helps you revive when you crash.",
            ru: "Помогают продолжить забег после столкновения.",
            fr: "Elles vous permettent de repartir après une collision.",
            de: "Damit können Sie nach einem Unfall weiterlaufen.",
            es: "Le ayudan a revivir tras un choque.",
            pt: "Ajudam você a reviver quando bater.",
            ar: "تساعدك على مواصلة الجولة بعد الاصطدام.",
            ja: "クラッシュしても復活できます。",
            ko: "충돌했을 때 부활할 수 있어요.",
            zh: "撞倒后可用来复活。",
            vi: "Giúp bạn hồi sinh khi bị va chạm."),
        Texts(
            en: "Double-click to use when you are running.",
            ru: "Коснитесь экрана дважды на бегу, чтобы встать на него.",
            fr: "Appuyez deux fois en courant pour l'utiliser.",
            de: "Tippen Sie im Lauf doppelt, um es zu benutzen.",
            es: "Toque dos veces mientras corre para usarlo.",
            pt: "Toque duas vezes enquanto corre para usar.",
            ar: "انقر مرتين أثناء الركض لاستخدامه.",
            ja: "走行中にダブルタップで使えます。",
            ko: "달리는 중 두 번 탭하면 사용할 수 있어요.",
            zh: "奔跑时双击即可使用。",
            vi: "Chạm hai lần khi đang chạy để sử dụng."),
        Texts(
            en: "Lets you use HOVERBIKE at any time.",
            ru: "Позволяет в любой момент воспользоваться ХОВЕРБАЙКОМ.",
            fr: "Vous permet d'utiliser le HOVERBIKE à tout moment.",
            de: "Damit können Sie jederzeit das HOVERBIKE nutzen.",
            es: "Le permite usar el HOVERBIKE en cualquier momento.",
            pt: "Permite usar o HOVERBIKE a qualquer momento.",
            ar: "يتيح لك استخدام الدراجة الطائرة في أي وقت.",
            ja: "いつでもホバーバイクを使えます。",
            ko: "언제든지 호버바이크를 사용할 수 있어요.",
            zh: "可随时使用悬浮摩托。",
            vi: "Cho phép bạn dùng MÔ TÔ BAY bất cứ lúc nào."),
        Texts(
            en: "Boost your score on the go.",
            ru: "Повышайте счёт прямо на бегу.",
            fr: "Boostez votre score en pleine course.",
            de: "Steigern Sie Ihre Punkte im Lauf.",
            es: "Aumente su puntuación sobre la marcha.",
            pt: "Turbine sua pontuação durante a corrida.",
            ar: "عزز نقاطك أثناء الركض.",
            ja: "走りながらスコアをアップ！",
            ko: "달리면서 점수를 올리세요.",
            zh: "奔跑中提升得分。",
            vi: "Tăng điểm ngay khi đang chạy."));
}
