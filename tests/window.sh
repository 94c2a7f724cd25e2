# Sourced by test.sh: the real program in a real window, worked by real keys and clicks.
# The game's --trace says which buttons can be clicked and where, so no position is written down here.

# Buttons by their English text, or by object name if they have none: those clicked once each on the way from a new game...
route=(Accept)
# ...and those clicked in turn, twenty times in all.
repeated=(Next Female Previous Male)

game=(dotnet "$PWD/artifacts/bin/Desktop/release/Hashyard.Desktop.dll")
data=$out/data trace=$out/trace.log
game_id='' display_id=''
trap 'kill $game_id $display_id 2>/dev/null' EXIT

eventually() {
    local deadline=$((SECONDS + 30))
    until "$@"; do
        ((SECONDS < deadline)) || { echo "Still not true: $*"; tail -n 15 "$trace" "$out/errors.log"; return 1; }
        sleep 0.02
    done
}

# The Windows build ends its lines as Windows does.
trace_lines() { tr -d '\r' <"$trace"; }

traced() { (($(trace_lines | grep -c -- "$1") >= ${2:-1})); }

has_ended() { ! kill -0 "$game_id" 2>/dev/null; }

start_game() {
    : >"$trace"
    # A shell starts background jobs with SIGINT ignored.
    env --default-signal=INT LC_ALL=C "${game[@]}" --data-dir "$data" --trace "$@" >>"$trace" 2>"$out/errors.log" &
    game_id=$!
    eventually traced '^buttons' && window=$(xdotool search --name '^Hashyard$') && xdotool windowfocus --sync "$window"
}

quits_on() {
    kill "-$1" "$game_id" && eventually has_ended || { kill -KILL "$game_id"; return 1; }
    wait "$game_id" && game_id='' && traced '^quit$' && ! grep '^hashyard:' "$out/errors.log"
}

# refuses TEXT COMMAND...: the command fails, and says why in one line.
refuses() {
    local expected=$1 said status
    shift
    said=$(timeout 30 "$@" 2>&1)
    status=$?
    echo "exit $status: $said"
    ((status == 1)) && [[ $said == "hashyard: "*"$expected"* && $said != *$'\n'* ]]
}

prints() { "${game[@]}" "$1" >"$out/printed.log" && grep -E -- "$2" "$out/printed.log"; }

screenshot() { import -silent -window "$window" "$out/$1.png"; }

measure() { convert "$out/$1.png" -format "$2" info:; }

holds() { echo "$1"; awk "BEGIN { exit !($1) }"; }

# Rich in colour, and at a glance the same picture that the headless game gives.
shows_the_game() {
    screenshot window || return 1
    local difference
    difference=$(convert "$out/window.png" "$out/shots/start-privacy.png" -resize 64x36! \
        -compose difference -composite -format '%[fx:mean]' info:)
    holds "$(measure window %k) > 1000 && $(measure window '%[fx:standard_deviation]') > 0.05 && $difference < 0.03"
}

find_button() {
    place=$(trace_lines | grep '^buttons' | tail -n 1 | grep -o "|$1@[^|]*" | tail -n 1 | cut -d@ -f2) && [[ -n $place ]]
}

# Press and release go out together, so both arrive between two frames.
click() {
    local before place
    before=$(trace_lines | grep -c "^click $1$")
    eventually find_button "$1" || return 1
    xdotool mousemove --window "$window" $place mousedown 1 mouseup 1
    eventually traced "^click $1$" $((before + 1))
}

takes_clicks() {
    local name i
    for name in "${route[@]}"; do click "$name" || return 1; done
    for i in {0..19}; do click "${repeated[i % ${#repeated[@]}]}" || { echo "Lost click $((i + 1))."; return 1; }; done
}

takes_keys() {
    local i
    for i in {1..20}; do xdotool key --delay 0 w && eventually traced '^key W$' "$i" || return 1; done
}

has_size() { screenshot sized && [[ $(measure sized %wx%h) == "$1" ]] && traced "^size $1$"; }

follows_resizing() { xdotool windowsize --sync "$window" 1000 640 && eventually has_size 1000x640; }

processor_ticks() { awk '{ print $14 + $15 }' "/proc/$game_id/stat"; }

is_dimmed() { screenshot dimmed && holds "$(measure dimmed '%[fx:mean]') < 0.75 * $(measure sized '%[fx:mean]')"; }

rests_while_unfocused() {
    xdotool windowfocus "$(xdotool search --maxdepth 0 --name '')"
    eventually traced '^unfocused$' && eventually is_dimmed || return 1
    sleep 1
    local before
    before=$(processor_ticks)
    sleep 2
    holds "$(processor_ticks) - $before < 10" && xdotool windowfocus "$window" && eventually traced '^focused$'
}

opens_at() { start_game --size "$1" && eventually has_size "$1"; }

check "--help lists the options" prints --help --data-dir
check "--version prints the version" prints --version '^Hashyard [0-9]+\.[0-9]+\.[0-9]+$'
check "an unknown option is refused" refuses 'unknown option "--fast"' "${game[@]}" --fast
check "a bad size is refused" refuses '--size takes WxH' "${game[@]}" --size 12x
check "an unwritable data folder is refused" refuses 'cannot write to the data folder' "${game[@]}" --data-dir /dev/null/data
check "no display is reported" refuses 'no display' env -u SDL_VIDEO_DRIVER "${game[@]}" --data-dir "$data"

Xvfb -displayfd 3 -screen 0 1280x720x24 -nolisten tcp -noreset 3>"$out/display" >/dev/null 2>&1 &
display_id=$!
check "a virtual display starts" eventually test -s "$out/display" || return
export DISPLAY=":$(<"$out/display")"

check "old OpenGL is reported" refuses 'OpenGL 3.3' env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}" --data-dir "$data"
check "the window opens" start_game || return
check "the window shows the game" eventually shows_the_game
check "20 of 20 instant clicks register" takes_clicks
check "20 of 20 instant keys register" takes_keys
check "a second game on the folder is refused" refuses 'already running' "${game[@]}" --data-dir "$data"
check "the picture follows the window's size" follows_resizing
check "unfocused, the game dims and rests" rests_while_unfocused
check "SIGTERM quits cleanly" quits_on TERM
SDL_AUDIO_DRIVER=none check "--size opens that size, without a sound device too" opens_at 960x540 || return
check "SIGINT quits cleanly" quits_on INT
