#!/bin/bash
# A first run stopped at every tutorial step: the pilot plays a fresh run, the process is killed (kill -9) when
# "TI" reaches step k, then a second run with the pilot must finish the tutorial. Build with -c Release first.
# The preference file is written shortly after changes, so the step read at the kill can lag the one reached.
ROOT=$(cd "$(dirname "$0")/.." && pwd)
BIN=$ROOT/src/Desktop/bin/Release/net10.0/Skyport.Desktop
OUT=${1:-/tmp/skyport-resume}
printf "%-5s %-10s %-12s %-8s %-9s %s\n" step killed_TI after_TC after_TI takeoffs errors
for k in $(seq 0 10); do
  D=$OUT/d$k; rm -rf $D; mkdir -p $D
  $BIN --headless --autoplay --seconds 600 --data-dir $D > $D/run1.txt 2>&1 &
  pid=$!
  killed=""
  while kill -0 $pid 2>/dev/null; do
    ti=$(grep -o '"TI": [0-9]*' $D/prefs.json 2>/dev/null | grep -o '[0-9]*$')
    if [ "$ti" = "$k" ]; then sleep 0.0$((RANDOM % 9)); kill -9 $pid; killed=$(grep -o '"TI": [0-9]*' $D/prefs.json | grep -o '[0-9]*$'); break; fi
    if [ -n "$ti" ] && [ "$ti" -gt "$k" ]; then kill -9 $pid; killed="over:$ti"; break; fi
    sleep 0.005
  done
  wait $pid 2>/dev/null
  $BIN --headless --autoplay --seconds 600 --data-dir $D > $D/run2.txt 2>&1
  tc=$(grep -o '"TC": [0-9]*' $D/prefs.json | grep -o '[0-9]*$')
  ti2=$(grep -o '"TI": [0-9]*' $D/prefs.json | grep -o '[0-9]*$')
  to=$(grep -o 'takeoffs: [0-9]*' $D/run2.txt | grep -o '[0-9]*$')
  er=$(grep -o 'errors: [0-9]*' $D/run2.txt | grep -o '[0-9]*$')
  printf "%-5s %-10s %-12s %-8s %-9s %s\n" $k "$killed" "$tc" "$ti2" "$to" "$er"
done
