# Sourced by test.sh after window.sh, whose helpers it uses: the self-contained Linux build, as a player unpacks it,
# opens, starts a new game and quits cleanly with its save written.
check "a self-contained Linux build is published" scripts/publish.sh linux-x64 || return
game=("$PWD/artifacts/publish/linux-x64/Hashyard.Desktop") data=$out/published

starts_a_new_game() { click Accept && click "Let's go!" && eventually traced 'Father'; }

keeps_the_save() { grep -q '"Level1Scene"' "$data/save.json"; }

check "the published build opens its window" start_game || return
check "the published build starts a new game" starts_a_new_game
check "the published build quits cleanly on SIGTERM" quits_on TERM
check "the published build wrote its save" keeps_the_save
