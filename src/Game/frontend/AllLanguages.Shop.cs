/*
 * Supplies the wording of the shop, from section titles and refusals to the names and notes of the
 * articles. Some fields are complete texts, others are pieces joined when shown: shopTotal is
 * followed by a stock number and shopDetailUpgrades by the title of the row, so with shopJetpack
 * the English reads "Increase time to use JETPACK". Such a title has to work both alone and at the
 * end of that note. Notes written for one article may refer to it by name or pronoun, so title and
 * note have to be translated together. Each field carries eleven languages, and the code that
 * shows it picks one.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the shop: tabs, messages and the articles' titles and notes.</summary>
public static partial class AllLanguages
{
    /// <summary>Caption of every buy button.</summary>
    public static readonly IReadOnlyList<string> shopButtonBuy = Texts(
        en: "BUY",
        ru: "КУПИТЬ",
        fr: "ACHETER",
        de: "KAUFEN",
        es: "COMPRAR",
        pt: "COMPRAR",
        ar: "شراء",
        ja: "購入",
        ko: "구매",
        zh: "购买",
        vi: "MUA");

    /// <summary>Tab and section title of the consumables.</summary>
    public static readonly IReadOnlyList<string> shopBuyItem = Texts(
        en: "ITEMS",
        ru: "ПРЕДМЕТЫ",
        fr: "OBJETS",
        de: "ITEMS",
        es: "OBJETOS",
        pt: "ITENS",
        ar: "العناصر",
        ja: "アイテム",
        ko: "아이템",
        zh: "道具",
        vi: "VẬT PHẨM");

    /// <summary>Tab and section title of the power-up upgrades.</summary>
    public static readonly IReadOnlyList<string> shopUpgrades = Texts(
        en: "UPGRADES",
        ru: "УЛУЧШЕНИЯ",
        fr: "AMÉLIORATIONS",
        de: "UPGRADES",
        es: "MEJORAS",
        pt: "MELHORIAS",
        ar: "الترقيات",
        ja: "アップグレード",
        ko: "업그레이드",
        zh: "升级",
        vi: "NÂNG CẤP");

    /// <summary>Heading over the consumables that are used up in one run.</summary>
    public static readonly IReadOnlyList<string> shopSingleUse = Texts(
        en: "SINGLE USE",
        ru: "РАЗОВЫЕ",
        fr: "USAGE UNIQUE",
        de: "EINMALIG",
        es: "DE UN SOLO USO",
        pt: "USO ÚNICO",
        ar: "للاستخدام مرة واحدة",
        ja: "使い切り",
        ko: "1회용",
        zh: "一次性道具",
        vi: "DÙNG MỘT LẦN");

    /// <summary>A row's stock label; a blank and the number follow it.</summary>
    public static readonly IReadOnlyList<string> shopTotal = Texts(
        en: "Total:",
        ru: "Всего:",
        fr: "Total :",
        de: "Gesamt:",
        es: "Total:",
        pt: "Total:",
        ar: "المجموع:",
        ja: "所持数：",
        ko: "보유:",
        zh: "拥有：",
        vi: "Tổng:");

    /// <summary>Stock label of the mystery box, which is opened as soon as it is bought.</summary>
    public static readonly IReadOnlyList<string> shopUseRight = Texts(
        en: "Use right after purchase",
        ru: "Открывается сразу после покупки",
        fr: "Ouverte dès l'achat",
        de: "Wird direkt nach dem Kauf geöffnet",
        es: "Se abre al comprarla",
        pt: "Aberta logo após a compra",
        ar: "يفتح مباشرة بعد الشراء",
        ja: "購入後すぐに開封",
        ko: "구매 즉시 사용",
        zh: "购买后立即开启",
        vi: "Dùng ngay sau khi mua");

    /// <summary>
    /// Complete text without a slot for the price or the missing amount, unlike playWinXTimes,
    /// where a "?" is replaced by a number. The word for coins agrees with playCoins in each
    /// language, such as Münzen or монет, so renaming the currency means changing both, along with
    /// playBonusContent.
    /// </summary>
    public static readonly IReadOnlyList<string> shopNotEnough = Texts(
        en: "Not enough coin",
        ru: "Недостаточно монет",
        fr: "Pas assez de pièces",
        de: "Nicht genug Münzen",
        es: "Monedas insuficientes",
        pt: "Moedas insuficientes",
        ar: "العملات غير كافية",
        ja: "コインが足りません",
        ko: "코인이 부족합니다",
        zh: "金币不足",
        vi: "Không đủ xu");

    /// <summary>
    /// Speaks of a level, whereas shopMaxNumber speaks of a quantity, so the two are not
    /// interchangeable: this one suits an upgrade that can rise no further, the other a stock that
    /// is full.
    /// </summary>
    public static readonly IReadOnlyList<string> shopMaxLevel = Texts(
        en: "Maximum level",
        ru: "Максимальный уровень",
        fr: "Niveau maximum",
        de: "Maximale Stufe",
        es: "Nivel máximo",
        pt: "Nível máximo",
        ar: "المستوى الأقصى",
        ja: "最大レベル",
        ko: "최대 레벨",
        zh: "已达最高等级",
        vi: "Cấp tối đa");

    /// <summary>Refusal when a consumable's stock is at its cap.</summary>
    public static readonly IReadOnlyList<string> shopMaxNumber = Texts(
        en: "Maximum number",
        ru: "Максимальное количество",
        fr: "Quantité maximale",
        de: "Maximale Anzahl",
        es: "Cantidad máxima",
        pt: "Quantidade máxima",
        ar: "الحد الأقصى للعدد",
        ja: "最大所持数",
        ko: "최대 보유 수량",
        zh: "已达数量上限",
        vi: "Số lượng tối đa");

    /// <summary>Title of the hoverboard article and of the hoverboard upgrade.</summary>
    public static readonly IReadOnlyList<string> shopHoverboard = Texts(
        en: "HOVERBOARD",
        ru: "ХОВЕРБОРД",
        fr: "HOVERBOARD",
        de: "HOVERBOARD",
        es: "HOVERBOARD",
        pt: "HOVERBOARD",
        ar: "اللوح الطائر",
        ja: "ホバーボード",
        ko: "호버보드",
        zh: "悬浮滑板",
        vi: "VÁN TRƯỢT BAY");

    /// <summary>
    /// The grammatical gender of this title reaches into other fields. French BOÎTE, Spanish CAJA
    /// and Portuguese CAIXA are feminine, and shopUseRight agrees with them (Ouverte, comprarla,
    /// Aberta), as do Ouvrez-la and Ábrala in shopDetailChestbox. Replacing the noun with a
    /// masculine one means rewording those texts too.
    /// </summary>
    public static readonly IReadOnlyList<string> shopChestBox = Texts(
        en: "MYSTERY BOX",
        ru: "ЯЩИК-СЮРПРИЗ",
        fr: "BOÎTE MYSTÈRE",
        de: "ÜBERRASCHUNGSBOX",
        es: "CAJA MISTERIOSA",
        pt: "CAIXA MISTERIOSA",
        ar: "الصندوق الغامض",
        ja: "ミステリーボックス",
        ko: "미스터리 박스",
        zh: "神秘宝箱",
        vi: "HỘP BÍ ẨN");

    /// <summary>
    /// The guide text playUseHoverbike quotes this title inside its sentence in all eleven
    /// languages, for example "Tap Head Start" or «Быстрый старт». The name is typed out there and
    /// not inserted from this field, so a new translation here must be repeated there, or the guide
    /// will point the player to a name that the shop does not use.
    /// </summary>
    public static readonly IReadOnlyList<string> shopHeadStart = Texts(
        en: "HEAD START",
        ru: "БЫСТРЫЙ СТАРТ",
        fr: "DÉPART RAPIDE",
        de: "BLITZSTART",
        es: "SALIDA RÁPIDA",
        pt: "INÍCIO RÁPIDO",
        ar: "الانطلاقة السريعة",
        ja: "ヘッドスタート",
        ko: "헤드 스타트",
        zh: "快速起跑",
        vi: "KHỞI ĐẦU NHANH");

    /// <summary>
    /// Spanish has only POTENCIADOR, with no mention of score, and leaves it to
    /// shopDetailScoreBooster to say what is boosted. The other languages name the score or points
    /// in the title itself.
    /// </summary>
    public static readonly IReadOnlyList<string> shopScoreBooster = Texts(
        en: "SCORE BOOSTER",
        ru: "УСИЛИТЕЛЬ ОЧКОВ",
        fr: "BOOST DE SCORE",
        de: "PUNKTE-BOOSTER",
        es: "POTENCIADOR",
        pt: "TURBO DE PONTOS",
        ar: "معزز النقاط",
        ja: "スコアブースター",
        ko: "점수 부스터",
        zh: "得分加成",
        vi: "TĂNG ĐIỂM");

    /// <summary>
    /// English, French, German, Spanish and Portuguese share the spelling JETPACK, so identical
    /// entries here are intended translations. As the title of an upgrade row it ends the shared
    /// note, giving "Prolonge la durée : JETPACK" in French.
    /// </summary>
    public static readonly IReadOnlyList<string> shopJetpack = Texts(
        en: "JETPACK",
        ru: "ДЖЕТПАК",
        fr: "JETPACK",
        de: "JETPACK",
        es: "JETPACK",
        pt: "JETPACK",
        ar: "الحقيبة النفاثة",
        ja: "ジェットパック",
        ko: "제트팩",
        zh: "喷气背包",
        vi: "BA LÔ PHẢN LỰC");

    /// <summary>
    /// Singular in English but plural in Russian, French and Spanish (SUPER BASKETS,
    /// SUPERZAPATILLAS). The colon that ends shopDetailUpgrades in those three languages lets
    /// either number follow without an article or an agreeing verb.
    /// </summary>
    public static readonly IReadOnlyList<string> shopSneaker = Texts(
        en: "SUPER SNEAKER",
        ru: "СУПЕРКРОССОВКИ",
        fr: "SUPER BASKETS",
        de: "SUPER-SNEAKER",
        es: "SUPERZAPATILLAS",
        pt: "SUPERTÊNIS",
        ar: "الحذاء الخارق",
        ja: "スーパースニーカー",
        ko: "슈퍼 운동화",
        zh: "超级跑鞋",
        vi: "GIÀY SIÊU CẤP");

    /// <summary>
    /// Russian says only МАГНИТ, while the other languages also name the coins, with the same word
    /// as in playCoins. A renamed currency therefore touches this title in ten of the eleven
    /// languages.
    /// </summary>
    public static readonly IReadOnlyList<string> shopCoinMagnet = Texts(
        en: "COIN MAGNET",
        ru: "МАГНИТ",
        fr: "AIMANT À PIÈCES",
        de: "MÜNZMAGNET",
        es: "IMÁN DE MONEDAS",
        pt: "ÍMÃ DE MOEDAS",
        ar: "مغناطيس العملات",
        ja: "コインマグネット",
        ko: "코인 자석",
        zh: "金币磁铁",
        vi: "NAM CHÂM HÚT XU");

    /// <summary>
    /// The factor is part of the translated text and is not filled in. Nine languages write the
    /// digit 2, but Chinese (双倍) and Vietnamese (NHÂN ĐÔI) express doubling in words, so a search
    /// for the digit misses those two if the factor ever changes.
    /// </summary>
    public static readonly IReadOnlyList<string> shop2xMultiplier = Texts(
        en: "2X MULTIPLIER",
        ru: "МНОЖИТЕЛЬ X2",
        fr: "MULTIPLICATEUR X2",
        de: "2X-MULTIPLIKATOR",
        es: "MULTIPLICADOR X2",
        pt: "MULTIPLICADOR 2X",
        ar: "مضاعف النقاط 2X",
        ja: "スコア2倍",
        ko: "점수 2배",
        zh: "双倍得分",
        vi: "NHÂN ĐÔI ĐIỂM");

    /// <summary>
    /// Names the vehicle that playUseHoverbike and shopDetailHeadstart mention in running text.
    /// Those sentences spell the word out because it can change form there, as Russian ХОВЕРБАЙК
    /// becomes "ховербайке", so this title cannot simply be inserted into them.
    /// </summary>
    public static readonly IReadOnlyList<string> shopHoverbike = Texts(
        en: "HOVERBIKE",
        ru: "ХОВЕРБАЙК",
        fr: "HOVERBIKE",
        de: "HOVERBIKE",
        es: "HOVERBIKE",
        pt: "HOVERBIKE",
        ar: "الدراجة الطائرة",
        ja: "ホバーバイク",
        ko: "호버바이크",
        zh: "悬浮摩托",
        vi: "MÔ TÔ BAY");

    /// <summary>Note of every upgrade row; a blank and the row's title follow it.</summary>
    public static readonly IReadOnlyList<string> shopDetailUpgrades = Texts(
        en: "Increase time to use",
        ru: "Увеличивает время действия:",
        fr: "Prolonge la durée :",
        de: "Längere Wirkdauer:",
        es: "Aumenta la duración:",
        pt: "Aumenta a duração:",
        ar: "زيادة مدة استخدام",
        ja: "効果時間アップ：",
        ko: "사용 시간 증가:",
        zh: "延长使用时间：",
        vi: "Tăng thời gian sử dụng");

    /// <summary>
    /// States two rules of play, the double tap and the protection from one crash. The gesture is
    /// also taught by playUseHoverboard, so a change to the control has to be made in both fields,
    /// and a change to the number of crashes in every translation here.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailHoverboard = Texts(
        en: "Double tap while running to ride it. It saves you from one crash.",
        ru: "Коснитесь экрана дважды на бегу, чтобы встать на него. Спасает от одного столкновения.",
        fr: "Appuyez deux fois en courant pour monter dessus. Il vous protège d'une collision.",
        de: "Tippen Sie im Lauf doppelt, um es zu fahren. Es schützt Sie vor einem Zusammenstoß.",
        es: "Toque dos veces mientras corre para usarlo. Le protege de un choque.",
        pt: "Toque duas vezes enquanto corre para usá-lo. Ele protege você de uma batida.",
        ar: "انقر مرتين أثناء الركض لركوبه. يحميك من اصطدام واحد.",
        ja: "走行中にダブルタップで乗れます。1回だけクラッシュから守ってくれます。",
        ko: "달리는 중 두 번 탭하면 탈 수 있어요. 충돌을 한 번 막아 줍니다.",
        zh: "奔跑时双击即可使用，可抵挡一次碰撞。",
        vi: "Chạm hai lần khi đang chạy để sử dụng. Giúp bạn tránh một lần va chạm.");

    /// <summary>
    /// Promises a random prize without naming prizes or odds, so a change to the possible contents
    /// leaves it valid. The name is spelled with a small b, unlike shopChestBox, and C# is
    /// case-sensitive, so the name of the note cannot be formed from that of the title.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailChestbox = Texts(
        en: "Open it to win a random prize!",
        ru: "Откройте его и получите случайный приз!",
        fr: "Ouvrez-la pour gagner un prix surprise !",
        de: "Öffnen Sie sie und gewinnen Sie einen zufälligen Preis!",
        es: "¡Ábrala para ganar un premio al azar!",
        pt: "Abra para ganhar um prêmio aleatório!",
        ar: "افتحه لتربح جائزة عشوائية!",
        ja: "開けるとランダムな景品がもらえます！",
        ko: "열면 무작위 보상을 받을 수 있어요!",
        zh: "打开即可随机获得奖励！",
        vi: "Mở hộp để nhận phần thưởng ngẫu nhiên!");

    /// <summary>
    /// Describes the effect through the hoverbike and does not repeat the title in shopHeadStart,
    /// so it depends on the wording of shopHoverbike instead: "mô tô bay" here matches MÔ TÔ BAY
    /// there. As with the mystery box, the spelling Headstart differs in case from the title field.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailHeadstart = Texts(
        en: "Start your run with a hoverbike boost!",
        ru: "Начните забег с рывка на ховербайке!",
        fr: "Commencez votre course avec un élan en hoverbike !",
        de: "Starten Sie Ihren Lauf mit einem Hoverbike-Boost!",
        es: "¡Empiece su carrera con un impulso en hoverbike!",
        pt: "Comece sua corrida com um impulso de hoverbike!",
        ar: "ابدأ جولتك بانطلاقة على الدراجة الطائرة!",
        ja: "ホバーバイクで勢いよくスタート！",
        ko: "호버바이크로 힘차게 출발하세요!",
        zh: "乘着悬浮摩托冲刺开局！",
        vi: "Bắt đầu lượt chạy bằng cú tăng tốc trên mô tô bay!");

    /// <summary>
    /// Promises an addition and not a doubling: a multiplier of 4 would become 5 for the run,
    /// whereas the wording of shop2xMultiplier speaks of twice the score. German writes "um 1"
    /// where the other languages have "+1", so a search for "+1" does not find every translation
    /// when the amount changes.
    /// </summary>
    public static readonly IReadOnlyList<string> shopDetailScoreBooster = Texts(
        en: "Adds +1 to your score multiplier for the whole run.",
        ru: "Добавляет +1 к множителю очков на весь забег.",
        fr: "Ajoute +1 à votre multiplicateur de score pour toute la course.",
        de: "Erhöht Ihren Punktemultiplikator für den ganzen Lauf um 1.",
        es: "Suma +1 a su multiplicador de puntos durante toda la carrera.",
        pt: "Adiciona +1 ao seu multiplicador de pontos durante toda a corrida.",
        ar: "يضيف +1 إلى مضاعف نقاطك طوال الجولة.",
        ja: "ラン中ずっとスコア倍率が+1されます。",
        ko: "달리는 동안 점수 배수가 +1 증가합니다.",
        zh: "整局得分倍率 +1。",
        vi: "Cộng thêm +1 vào hệ số nhân điểm trong suốt lượt chạy.");
}
