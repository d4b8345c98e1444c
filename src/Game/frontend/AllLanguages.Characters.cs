namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the character and board page, with the description of every character and board.</summary>
public static partial class AllLanguages
{
    /// <summary>Title of the characters tab.</summary>
    public static readonly IReadOnlyList<string> heroCharacters = Texts(
        en: "CHARACTERS",
        ru: "ПЕРСОНАЖИ",
        fr: "PERSONNAGES",
        de: "FIGUREN",
        es: "PERSONAJES",
        pt: "PERSONAGENS",
        ar: "الشخصيات",
        ja: "キャラクター",
        ko: "캐릭터",
        zh: "角色",
        vi: "NHÂN VẬT");

    /// <summary>Title of the boards tab.</summary>
    public static readonly IReadOnlyList<string> heroHoverboard = Texts(
        en: "HOVERBOARDS",
        ru: "ХОВЕРБОРДЫ",
        fr: "HOVERBOARDS",
        de: "HOVERBOARDS",
        es: "HOVERBOARDS",
        pt: "HOVERBOARDS",
        ar: "الألواح الطائرة",
        ja: "ホバーボード",
        ko: "호버보드",
        zh: "悬浮滑板",
        vi: "VÁN TRƯỢT BAY");

    /// <summary>Shown for a second on the price button when the coins do not suffice.</summary>
    public static readonly IReadOnlyList<string> heroNotEnough = Texts(
        en: "NOT ENOUGH",
        ru: "НЕДОСТАТОЧНО",
        fr: "INSUFFISANT",
        de: "ZU WENIG",
        es: "INSUFICIENTE",
        pt: "INSUFICIENTE",
        ar: "الرصيد غير كاف",
        ja: "コイン不足",
        ko: "코인 부족",
        zh: "金币不足",
        vi: "KHÔNG ĐỦ XU");

    /// <summary>Value button of the character or board in use.</summary>
    public static readonly IReadOnlyList<string> heroSelected = Texts(
        en: "SELECTED",
        ru: "ВЫБРАН",
        fr: "SÉLECTIONNÉ",
        de: "AUSGEWÄHLT",
        es: "SELECCIONADO",
        pt: "SELECIONADO",
        ar: "قيد الاستخدام",
        ja: "選択中",
        ko: "선택됨",
        zh: "已选择",
        vi: "ĐÃ CHỌN");

    /// <summary>Value button of an owned character or board that is not in use.</summary>
    public static readonly IReadOnlyList<string> heroUnlocked = Texts(
        en: "UNLOCKED",
        ru: "ОТКРЫТ",
        fr: "DÉBLOQUÉ",
        de: "FREIGESCHALTET",
        es: "DESBLOQUEADO",
        pt: "DESBLOQUEADO",
        ar: "مفتوح",
        ja: "解放済み",
        ko: "잠금 해제됨",
        zh: "已解锁",
        vi: "ĐÃ MỞ KHÓA");

    /// <summary>
    /// Description of each character, in catalogue order ("001" first). The second character, Vidaz, is
    /// the one the share dialog gives away.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> heroInfoHero = Entries(
        Texts(
            en: "A street runner who never backs down. Fast, fearless and always one step ahead of the police.",
            ru: "Уличный бегун, который никогда не сдаётся. Быстрый, бесстрашный и всегда на шаг впереди полиции.",
            fr: "Un coureur de rue qui ne recule jamais. Rapide, intrépide et toujours un pas devant la police.",
            de: "Ein Straßenläufer, der niemals aufgibt. Schnell, furchtlos und der Polizei immer einen Schritt voraus.",
            es: "Un corredor callejero que nunca se rinde. Rápido, valiente y siempre un paso por delante de la policía.",
            pt: "Um corredor de rua que nunca desiste. Rápido, destemido e sempre um passo à frente da polícia.",
            ar: "عداء شوارع لا يعرف الاستسلام. سريع وجريء ويسبق الشرطة دائما بخطوة.",
            ja: "決して諦めないストリートランナー。速くて怖いもの知らず、いつも警察の一歩先を行く。",
            ko: "절대 물러서지 않는 거리의 러너. 빠르고 겁이 없으며 언제나 경찰보다 한발 앞서 있어요.",
            zh: "永不退缩的街头跑者，速度飞快、无所畏惧，总是领先警察一步。",
            vi: "Tay chạy đường phố không bao giờ lùi bước. Nhanh nhẹn, gan dạ và luôn đi trước cảnh sát một bước."),
        Texts(
            en: "Vidaz, the graffiti artist with quick hands and quicker feet. Share the game to unlock Vidaz for free.",
            ru: "Vidaz — граффити-художник с ловкими руками и ещё более быстрыми ногами. Поделитесь игрой, чтобы открыть Vidaz бесплатно.",
            fr: "Vidaz, le graffeur aux mains agiles et aux pieds encore plus rapides. Partagez le jeu pour débloquer Vidaz gratuitement.",
            de: "Vidaz, der Graffiti-Künstler mit flinken Händen und noch flinkeren Füßen. Teilen Sie das Spiel, um Vidaz kostenlos freizuschalten.",
            es: "Vidaz, el grafitero de manos rápidas y pies aún más veloces. Comparta el juego para desbloquear a Vidaz gratis.",
            pt: "Vidaz, o grafiteiro de mãos rápidas e pés ainda mais velozes. Compartilhe o jogo para desbloquear Vidaz de graça.",
            ar: "Vidaz فنان الجرافيتي صاحب اليد الخفيفة والقدمين الأسرع. شارك اللعبة لتفتح Vidaz بالمجان.",
            ja: "素早い手さばきと、それ以上に速い足を持つグラフィティアーティスト、Vidaz。ゲームをシェアすると無料でアンロックできます。",
            ko: "손도 빠르지만 발은 더 빠른 그래피티 아티스트 Vidaz. 게임을 공유하면 무료로 잠금 해제할 수 있어요.",
            zh: "Vidaz 是一名涂鸦艺术家，手快，脚更快。分享游戏即可免费解锁 Vidaz。",
            vi: "Vidaz, nghệ sĩ graffiti với đôi tay khéo léo và đôi chân còn nhanh hơn. Chia sẻ trò chơi để mở khóa Vidaz miễn phí."),
        Texts(
            en: "A skater from the docks who lands every trick and never misses a coin.",
            ru: "Скейтер из портового района, который выполняет любой трюк и не пропускает ни одной монеты.",
            fr: "Un skateur des docks qui réussit chaque figure et ne rate jamais une pièce.",
            de: "Ein Skater vom Hafen, der jeden Trick steht und keine Münze verpasst.",
            es: "Un skater del puerto que clava cada truco y nunca deja escapar una moneda.",
            pt: "Um skatista do porto que acerta todas as manobras e nunca deixa escapar uma moeda.",
            ar: "متزلج من حي الميناء يتقن كل حركة ولا تفوته أي عملة.",
            ja: "どんなトリックも決める港町のスケーター。コインは一枚も逃さない。",
            ko: "어떤 트릭도 완벽하게 해내는 부둣가 출신 스케이터. 코인 하나도 놓치지 않아요.",
            zh: "来自码头的滑板少年，每个动作都完美落地，一枚金币也不放过。",
            vi: "Tay trượt ván đến từ bến cảng, thực hiện trọn vẹn mọi pha biểu diễn và không bỏ sót đồng xu nào."),
        Texts(
            en: "A parkour champion. Rooftops, fences, trains: nothing stops this runner.",
            ru: "Чемпион по паркуру. Крыши, заборы, поезда — этого бегуна ничто не остановит.",
            fr: "Un champion de parkour. Toits, clôtures, trains : rien n'arrête ce coureur.",
            de: "Ein Parkour-Champion. Dächer, Zäune, Züge: Nichts hält diesen Läufer auf.",
            es: "Un campeón de parkour. Tejados, vallas, trenes: nada detiene a este corredor.",
            pt: "Um campeão de parkour. Telhados, cercas, trens: nada para este corredor.",
            ar: "بطل في رياضة الباركور. الأسطح والأسوار والقطارات: لا شيء يوقف هذا العداء.",
            ja: "パルクールのチャンピオン。屋根もフェンスも電車も、このランナーは止められない。",
            ko: "파쿠르 챔피언. 지붕, 울타리, 기차도 이 러너를 막을 수 없어요.",
            zh: "跑酷冠军。屋顶、围栏、火车，什么都挡不住这位跑者。",
            vi: "Nhà vô địch parkour. Mái nhà, hàng rào, đoàn tàu: không gì cản được tay chạy này."),
        Texts(
            en: "A courier who knows every shortcut in the city and always delivers on time.",
            ru: "Курьер, который знает все короткие пути в городе и всегда доставляет вовремя.",
            fr: "Un coursier qui connaît tous les raccourcis de la ville et livre toujours à l'heure.",
            de: "Ein Kurier, der jede Abkürzung der Stadt kennt und immer pünktlich liefert.",
            es: "Un mensajero que conoce todos los atajos de la ciudad y siempre entrega a tiempo.",
            pt: "Um entregador que conhece todos os atalhos da cidade e sempre entrega no prazo.",
            ar: "ساعي بريد يعرف كل الطرق المختصرة في المدينة ويصل دائما في الموعد.",
            ja: "街の近道をすべて知り尽くし、いつも時間通りに届ける配達人。",
            ko: "도시의 모든 지름길을 알고 언제나 제시간에 배달하는 배달원.",
            zh: "熟知城市每条捷径的快递员，从不迟到。",
            vi: "Người giao hàng thuộc lòng mọi lối tắt trong thành phố và luôn giao đúng giờ."),
        Texts(
            en: "A retired stunt double, back on the streets for one last chase.",
            ru: "Каскадёр на пенсии, который вернулся на улицы ради последней погони.",
            fr: "Un cascadeur à la retraite, de retour dans la rue pour une dernière course-poursuite.",
            de: "Ein Stuntman im Ruhestand, der für eine letzte Verfolgungsjagd auf die Straße zurückkehrt.",
            es: "Un doble de acción retirado que vuelve a las calles para una última persecución.",
            pt: "Um dublê aposentado de volta às ruas para uma última perseguição.",
            ar: "مؤدي مشاهد خطرة متقاعد يعود إلى الشوارع من أجل مطاردة أخيرة.",
            ja: "最後の追跡劇のために街へ戻ってきた、引退したスタントマン。",
            ko: "마지막 추격전을 위해 거리로 돌아온 은퇴한 스턴트맨.",
            zh: "退役的特技替身，为了最后一场追逐重返街头。",
            vi: "Diễn viên đóng thế đã giải nghệ, trở lại đường phố cho cuộc rượt đuổi cuối cùng."),
        Texts(
            en: "A young inventor with a head full of gadgets and a pocket full of coins.",
            ru: "Юная изобретательница: голова полна идей, а карманы — монет.",
            fr: "Une jeune inventrice, la tête pleine de gadgets et les poches pleines de pièces.",
            de: "Eine junge Erfinderin mit einem Kopf voller Ideen und Taschen voller Münzen.",
            es: "Una joven inventora con la cabeza llena de inventos y los bolsillos llenos de monedas.",
            pt: "Uma jovem inventora com a cabeça cheia de invenções e os bolsos cheios de moedas.",
            ar: "مخترعة شابة رأسها مليء بالأفكار وجيوبها مليئة بالعملات.",
            ja: "頭の中はガジェットでいっぱい、ポケットはコインでいっぱいの若き発明家。",
            ko: "머릿속엔 발명품이, 주머니엔 코인이 가득한 젊은 발명가.",
            zh: "年轻的发明家，脑袋里装满奇思妙想，口袋里装满金币。",
            vi: "Nhà phát minh trẻ tuổi với cái đầu đầy ý tưởng và túi đầy xu."));
}
